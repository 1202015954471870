/*
 * Keeps the sound objects of each channel in two lists, those in use and those parked. Stopping or
 * sweeping picks emitters by a condition, silences them and moves their objects to the parked
 * list, from which the one parked longest can be taken for reuse. ClearAudioPool destroys the
 * objects of both lists.
 */
namespace Wickmore.Game.Presentation;

// Pools of per-player sound objects, in use and parked.
public sealed partial class AudioManager
{
    public readonly Dictionary<eAudioSource, List<Node>> activePoolDict = [];
    public readonly Dictionary<eAudioSource, List<Node>> deactivePoolDict = [];

    public void StopAudio(int playerNo, eAudioSource source, eSoundName sndName)
    {
        string name = $"{playerNo}_SoundGO_{sndName}";
        Park(source, emitter => emitter.IsPlaying && emitter.Node.Name == name);
    }

    public void StopAll() => ParkEverywhere(emitter => emitter.IsPlaying);

    public void MoveToDeactivePool() => ParkEverywhere(emitter => !emitter.IsPlaying);

    public void AddToDeactivePool(eAudioSource source, Node soundObject)
    {
        activePoolDict.GetValueOrDefault(source)?.Remove(soundObject);
        deactivePoolDict.TryAdd(source, []);
        deactivePoolDict[source].Add(soundObject);
    }

    /// <summary>
    /// Park switched its objects off and this does not undo that, so the caller has to activate
    /// what it gets. The object is then in neither list.
    /// </summary>
    public Node? TakeFromDeactivePool(eAudioSource source)
    {
        if (deactivePoolDict.GetValueOrDefault(source) is not [var first, ..] parked)
        {
            return null;
        }

        parked.RemoveAt(0);
        return first;
    }

    public void ClearAudioPool()
    {
        foreach (var soundObject in activePoolDict.Values.Concat(deactivePoolDict.Values).SelectMany(pool => pool))
        {
            soundObject.Destroy();
        }

        activePoolDict.Clear();
        deactivePoolDict.Clear();
    }

    private void ParkEverywhere(Func<AudioEmitter, bool> isDue)
    {
        // Park changes the lists but adds and removes no key here, so the keys can be walked
        // meanwhile.
        foreach (var source in activePoolDict.Keys)
        {
            Park(source, isDue);
        }
    }

    private void Park(eAudioSource source, Func<AudioEmitter, bool> isDue)
    {
        var pool = activePoolDict.GetValueOrDefault(source) ?? [];
        // Reverse reads the whole sequence before it yields anything, which lets AddToDeactivePool
        // remove nodes from this same list inside the loop.
        foreach (var emitter in pool.Select(AudioEmitter.On).Where(isDue).Reverse())
        {
            emitter.Stop();
            emitter.Clip = null;
            emitter.Node.SetActive(false);
            AddToDeactivePool(source, emitter.Node);
        }
    }
}
