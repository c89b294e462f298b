namespace Gritwheel.Framework.Core.Diagnostics;

/// <summary>The last second's frame-rate samples, and the lowest that their average has been.</summary>
sealed class FpsSamples
{
    const int MovingAverageWindowSize = 20;

    readonly float[] fpsArray = new float[MovingAverageWindowSize];
    int fpsArrayCurrIndex;

    public float Latest { get; private set; }

    public float LowestMovingAverage { get; private set; } = VuConstantTech.GameFps;

    /// <summary>The window has been filled once, so its average counts.</summary>
    public bool IsWarm { get; private set; }

    public float WarmUpPercent => 100f * fpsArrayCurrIndex / MovingAverageWindowSize;

    public void Add(float fps)
    {
        fpsArray[fpsArrayCurrIndex] = Latest = fps;
        fpsArrayCurrIndex = (fpsArrayCurrIndex + 1) % MovingAverageWindowSize;
        IsWarm |= fpsArrayCurrIndex == 0;
        if (IsWarm) LowestMovingAverage = Math.Min(LowestMovingAverage, fpsArray.Average());
    }
}
