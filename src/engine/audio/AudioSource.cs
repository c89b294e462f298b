namespace Gritwheel.Engine;

/// <summary>One voice of the mixer, on a scene object. It falls silent when the object is hidden.</summary>
public sealed class AudioSource : Behaviour
{
    readonly Voice voice = App.Current.Mixer.AddVoice();

    public AudioClip? Clip
    {
        get => voice.Clip;
        set => voice.Clip = value;
    }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    public float Pitch
    {
        get => voice.Pitch;
        set => voice.Pitch = value;
    }

    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = value;
    }

    public float Pan
    {
        get => voice.Pan;
        set => voice.Pan = value;
    }

    public bool IsPlaying => voice.IsPlaying;

    /// <summary>From the start, or from where it was paused.</summary>
    public void Play() => voice.Play();

    public void Pause() => voice.Pause();

    public void Stop() => voice.Stop();

    protected override void OnHidden() => voice.Stop();

    protected override void OnRemoved() => App.Mixer.Remove(voice);
}
