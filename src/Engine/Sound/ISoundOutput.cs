namespace Quillon.Engine.Sound;

/// <summary>An Ogg file among the resources.</summary>
public sealed record AudioClip(string Name, string FilePath);

/// <summary>The host's sound device.</summary>
public interface ISoundOutput
{
    IVoice CreateVoice(AudioClip clip);

    /// <summary>Holds every voice where it is while the application is in the background.</summary>
    void SetSuspended(bool suspended);
}

/// <summary>One clip on the sound device, mixed with the others.</summary>
public interface IVoice : IDisposable
{
    void Play(bool loop, bool fromStart);

    void Pause();
}
