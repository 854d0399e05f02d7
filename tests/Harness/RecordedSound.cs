namespace Quillon.Harness;

/// <summary>A sound device that only notes what it was asked to play.</summary>
public sealed class RecordedSound : ISoundOutput
{
    /// <summary>The name of every clip that was started, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The looping clips that are playing now.</summary>
    public HashSet<string> Music { get; } = [];

    IVoice ISoundOutput.CreateVoice(AudioClip clip) => new Voice(this, clip.Name);

    void ISoundOutput.SetSuspended(bool suspended) { }

    sealed class Voice(RecordedSound device, string name) : IVoice
    {
        public void Play(bool loop, bool fromStart)
        {
            device.Played.Add(name);
            if (loop)
                device.Music.Add(name);
        }

        public void Pause() => device.Music.Remove(name);

        public void Dispose() => Pause();
    }
}
