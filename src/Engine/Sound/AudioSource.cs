namespace Quillon.Engine.Sound;

/// <summary>Plays one clip. Playing it again restarts it, unless it was paused: then it goes on.</summary>
public sealed class AudioSource : Component
{
    IVoice? mVoice;
    bool mIsPaused;

    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            ReleaseVoice();
        }
    }

    public bool Loop { get; set; }

    public void Play()
    {
        if (Clip is null)
            return;
        mVoice ??= Application.Current.Platform.Sound?.CreateVoice(Clip);
        mVoice?.Play(Loop, fromStart: !mIsPaused);
        mIsPaused = false;
    }

    public void Pause()
    {
        mIsPaused = true;
        mVoice?.Pause();
    }

    protected override void OnDestroy() => ReleaseVoice();

    void ReleaseVoice()
    {
        mVoice?.Dispose();
        mVoice = null;
    }
}
