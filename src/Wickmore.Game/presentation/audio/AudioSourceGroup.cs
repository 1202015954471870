namespace Wickmore.Game.Presentation;

/// <summary>One channel's sounds in a sound set.</summary>
public sealed class AudioSourceGroup() : IDisposable
{
    /// <summary>The name of an <see cref="eAudioSource"/>.</summary>
    public string Source = "";

    public List<AudioGroup> Groups = [];

    public AudioSourceGroup(eAudioSource source) : this() => Source = source.ToString();

    public void Dispose() => Groups.Clear();
}
