/*
 * Listens to the real audio output to learn which clip was played: each clip is a pure tone, and
 * the strongest of the three frequencies names it.
 */
using Gritwheel.Game.Legacy.Car;
using Gritwheel.Tests.Engine.Audio;

namespace Gritwheel.Tests.Game.Legacy;

public sealed class SoundsInTurnTests
{
    [Fact]
    public void Sounds_in_turn_play_each_clip_once_and_then_start_over()
    {
        using var game = Play.Scene(() => QAudioMgr.Instance.InitMgr());
        int[] tones = [200, 300, 400];
        var voices = new JSFXHandler { m_listAudio = [.. tones.Select(Waves.Tone)] };

        var heard = new List<int>();
        // Four calls on three clips, so the last must return to 200.
        for (var call = 0; call < 4; call++)
        {
            voices.PlaySFX();
            game.Step(2);
            var samples = Waves.Channel(game.Listen(0.1), channel: 0);
            heard.Add(tones.MaxBy(hz => Waves.LevelAt(hz, samples)));
            game.Wait(1.2);
        }

        Assert.Equal([200, 300, 400, 200], heard);
    }
}
