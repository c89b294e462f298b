namespace Gritwheel.Desktop.Loop;

/// <summary>What one picture cost: the frames run for it (more than one when the machine fell behind) and the drawing.</summary>
public readonly record struct FrameTimes(int Frames, TimeSpan Update, TimeSpan Draw);
