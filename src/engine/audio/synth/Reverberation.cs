namespace Gritwheel.Engine;

/// <summary>Effects made of delayed copies of the sound. Each takes a sample and gives one back.</summary>
internal static class Reverberation
{
    // In samples, and prime, so that the reflections never line up into a tone.
    private static readonly int[] WallDelays = [1277, 1531, 1811, 2089];
    private static readonly int[] ScatterDelays = [331, 113];

    private const float WallFeedback = 0.7f;
    private const float Scattering = 0.6f;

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

    private sealed class DelayLine(int length)
    {
        // Every reflection loses some treble, as it would on a real wall.
        private const float Brightness = 0.45f;

        private readonly float[] _past = new float[length];
        private int _index;
        private float _dulled;

        public float Reflect(float sample, float feedback)
        {
            _dulled += Brightness * (_past[_index] - _dulled);
            Push(sample + feedback * _dulled);
            return feedback * _dulled;
        }

        /// <summary>Smears the sound in time and leaves its colour alone.</summary>
        public float Scatter(float sample)
        {
            var scattered = _past[_index] - Scattering * sample;
            Push(sample + Scattering * scattered);
            return scattered;
        }

        private void Push(float sample)
        {
            _past[_index] = sample;
            _index = (_index + 1) % _past.Length;
        }
    }
}
