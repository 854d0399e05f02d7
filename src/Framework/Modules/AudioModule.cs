namespace Quillon.Framework.Modules;

/// <summary>Plays music and effects by name. Each name has one source, so an effect restarts instead of overlapping itself.</summary>
public sealed class AudioModule : ModuleBase
{
    const string ClipFolder = "Audio/";

    readonly Dictionary<string, AudioSource> _soundAudios = [];
    readonly Dictionary<string, AudioSource> _musicAudios = [];

    /// <summary>Only decides whether music starts; it stops none that is playing.</summary>
    public bool IsMusicOn { get; set; } = true;
    public bool IsSoundOn { get; set; } = true;

    public void PlayMusic(string audioName)
    {
        if (IsMusicOn)
            Play(_musicAudios, audioName, loop: true);
    }

    /// <summary>Really a pause: playing the music again goes on from the same place.</summary>
    public void StopMusic(string audioName)
    {
        if (_musicAudios.TryGetValue(audioName, out var source) && source.IsNotNull())
            source.Pause();
    }

    public void PlaySound(string audioName)
    {
        if (IsSoundOn)
            Play(_soundAudios, audioName, loop: false);
    }

    void Play(Dictionary<string, AudioSource> sources, string audioName, bool loop)
    {
        if (!sources.TryGetValue(audioName, out var source) || source.IsNull())
        {
            source = new AudioSource { Clip = Orvo.Res.Load<AudioClip>(ClipFolder + audioName), Loop = loop };
            sources[audioName] = Node.AddComponent(source);
        }
        source.Play();
    }
}
