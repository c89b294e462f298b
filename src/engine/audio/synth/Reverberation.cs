namespace Gritwheel.Engine;

/// <summary>Effects made of delayed copies of the sound. Each takes a sample and gives one back.</summary>
internal static class Reverberation
{
    // In samples, and prime, so that the reflections never line up into a tone.
    static readonly int[] WallDelays = [1277, 1531, 1811, 2089];
    static readonly int[] ScatterDelays = [331, 113];

    const float WallFeedback = 0.7f;
    const float Scattering = 0.6f;

    public static Func<float, float> Echo(EchoSettings echo)
    {
        var line = new DelayLine(Synthesiser.SamplesIn(echo.Delay));
        return sample => sample + line.Reflect(sample, echo.Feedback);
    }

    public static Func<float, float> Room(float amount)
    {
        var walls = Array.ConvertAll(WallDelays, delay => new DelayLine(delay));
        var scatterers = Array.ConvertAll(ScatterDelays, delay => new DelayLine(delay));
        return sample =>
        {
            var reflected = 0f;
            foreach (var wall in walls)
                reflected += wall.Reflect(sample, WallFeedback);
            foreach (var scatterer in scatterers)
                reflected = scatterer.Scatter(reflected);
            return sample + amount * reflected / walls.Length;
        };
    }

    sealed class DelayLine(int length)
    {
        // Every reflection loses some treble, as it would on a real wall.
        const float Brightness = 0.45f;

        readonly float[] past = new float[length];
        int index;
        float dulled;

        public float Reflect(float sample, float feedback)
        {
            dulled += Brightness * (past[index] - dulled);
            Push(sample + feedback * dulled);
            return feedback * dulled;
        }

        /// <summary>Smears the sound in time and leaves its colour alone.</summary>
        public float Scatter(float sample)
        {
            var scattered = past[index] - Scattering * sample;
            Push(sample + Scattering * scattered);
            return scattered;
        }

        void Push(float sample)
        {
            past[index] = sample;
            index = (index + 1) % past.Length;
        }
    }
}
