namespace Gritwheel.Device;

/// <summary>The object under which the device draws and keeps its timers. It outlives scenes and runs in the background.</summary>
public sealed class DeviceRoot : Behaviour
{
    DateTimeOffset? leftAt;
    TimeSpan lastAbsence;
    long returnFrame;

    public static DeviceRoot Current => App.Current.Handles.Get<DeviceRoot>();

    /// <summary>The game's own sound switch, which the device's clicks and chimes obey.</summary>
    public Func<bool> IsSoundOn { get; set; } = () => true;

    /// <summary>How long the app was in the background, if it has only just come back; else zero.</summary>
    public TimeSpan AbsenceJustEnded => Time.Frame == returnFrame ? lastAbsence : TimeSpan.Zero;

    /// <summary>Builds a tree on a canvas of its own beneath this object.</summary>
    public SceneObject Show(Canvas canvas, Func<SceneObject> build) => App.Scene.Build(() =>
    {
        var tree = build().With(canvas);
        Object.With(tree);
        return tree;
    });

    /// <summary>Plays one of the "ui/" sounds. The background is silent.</summary>
    public void PlaySound(string name)
    {
        if (App.IsPaused || !IsSoundOn()) return;
        var source = Object.Get<AudioSource>();
        source.Clip = AudioClip.Load($"ui/{name}");
        source.Play();
    }

    internal static DeviceRoot Make() =>
        new SceneObject("Device") { IsKeptAcrossScenes = true, RunsWhilePaused = true }.With(new AudioSource()).Add(new DeviceRoot());

    protected override void OnAppPause(bool paused)
    {
        var now = App.Clock.GetUtcNow();
        if (paused) leftAt = now;
        else (lastAbsence, returnFrame) = (now - (leftAt ?? now), Time.Frame);
    }
}
