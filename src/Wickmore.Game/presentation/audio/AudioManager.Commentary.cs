/*
 * Decides whether a commentary line may start, and which clip a queued line uses. Every request
 * first goes through Commentator, which yields a channel only for the commentary source while
 * sound is on; otherwise the request does nothing. A busy channel turns a line away unless it may
 * cut in. Queued lines pick their clip here, in order or shuffled, and the pick is remembered.
 */
namespace Wickmore.Game.Presentation;

// Commentary requests, which take care not to talk over one another.
public sealed partial class AudioManager
{
    private const int FewestClipsToShuffle = 4;

    /// <summary>While set, no line may cut in over another.</summary>
    public bool _StopVoOverRide;

    /// <summary>
    /// Keyed by sound name rather than by group object, so groups with the same name share one
    /// memory.
    /// </summary>
    private readonly Dictionary<eSoundName, int> previousPlayedClipIndex = [];

    public void PlayVO(Node soundObject, eSoundName key) => PlayVO(soundObject, GetSourceFromKey(key), key, false, false, 0f);

    public void PlayVO(Node soundObject, eAudioSource source, eSoundName key, bool loop, bool force, float delay)
    {
        if (Commentator(source) is not { } channel || FindGroup(source, key) is not { } group)
        {
            return;
        }

        // A chance above zero decides by a roll and ignores force: at 25, a roll of up to 25 cuts
        // in. At zero, force alone decides.
        bool cutsIn = group.overrideProbability > 0f ? Rng.Range(0.1f, 100f) <= group.overrideProbability : force;
        if ((cutsIn && !_StopVoOverRide) || !channel.IsPlaying)
        {
            channel.PlayAudio(soundObject, group, loop, delay);
        }
    }

    /// <summary>Speaks at once if forced or if nobody is speaking, whatever the line's own chance of cutting in.</summary>
    public void PlayVO(Node soundObject, eAudioSource source, eSoundName key, bool loop, bool force)
    {
        if (Commentator(source) is { } channel && (force || !channel.IsPlaying))
        {
            PlayAudio(soundObject, source, key, loop);
        }
    }

    public void PlayVOQueued(Node soundObject, eAudioSource source, eSoundName key, bool loop, FadeTimes fades, bool force)
    {
        // A line that arrives while the channel is playing is dropped, not kept for later, unless
        // it is forced.
        if (Commentator(source) is not { } channel || FindGroup(source, key) is not { } group || (channel.IsPlaying && !force))
        {
            return;
        }

        if ((group.randomize ? GetRandomAudioClip(group) : GetNextAudioClip(group)) is { } clip)
        {
            channel.PlayAudioQueued(soundObject, clip, group.volume, loop, group.GetPitch(), fades);
        }
    }

    public void FadeVO(eAudioSource source, float fade) => Commentator(source)?.FadeAudio(fade);

    public void FadeInVO(eAudioSource source, float fade, float volume) => Commentator(source)?.FadeInAudio(fade, volume);

    public void StopVO(eAudioSource source) => Commentator(source)?.StopAudio();

    public AudioClip? GetNextAudioClip(AudioGroup group)
    {
        if (group.groupID == eSoundName.NONE || group.clips.Count == 0)
        {
            return null;
        }

        // With nothing remembered the previous index is -1, so the first pick is clip 0; with
        // three clips, index 2 wraps round to 0.
        return Remember(group, (PreviousIndex(group) + 1) % group.clips.Count);
    }

    public AudioClip? GetRandomAudioClip(AudioGroup group)
    {
        if (group.groupID == eSoundName.NONE || group.clips.Count < FewestClipsToShuffle)
        {
            return GetNextAudioClip(group);
        }

        int index;
        // Draws again until the clip differs from the last one. This can end because groups with
        // fewer than four clips have already gone to GetNextAudioClip.
        do
        {
            index = Rng.Range(0, group.clips.Count);
        }
        while (index == PreviousIndex(group));

        return Remember(group, index);
    }

    private AudioManagerSource? Commentator(eAudioSource source) =>
        source == eAudioSource.VOICE_COMM1 && IsSoundOn ? GetAudioSource(source) : null;

    private int PreviousIndex(AudioGroup group) => previousPlayedClipIndex.GetValueOrDefault(group.groupID, -1);

    /// <summary>
    /// Stores the index and uses it in one expression, so the next pick knows this one.
    /// </summary>
    private AudioClip Remember(AudioGroup group, int index) => group.clips[previousPlayedClipIndex[group.groupID] = index];
}
