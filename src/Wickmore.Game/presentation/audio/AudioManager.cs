/*
 * Looks up sounds by channel and name and hands them to one AudioManagerSource per channel, which
 * does the playing. The first use of Instance builds the service with its mixer and registers the
 * button and menu sets; further sets come and go through LoadAudioGroups and UnloadAudioGroups.
 * The channel is the key to two stores: audioGroups holds what can be played,
 * cachedAudioManagerSources holds the players. Unloading drops groups but keeps the players, so a
 * sound already started can still be faded or stopped.
 */
using System.Text.Json;

namespace Wickmore.Game.Presentation;

/// <summary>The one sound service: every sound is asked for by channel and name, and plays on the caller's object.</summary>
public sealed partial class AudioManager : Component
{
    private const string AssetFolder = "AudioAssets/";
    private const float FadeInSeconds = 0.5f;

    private static AudioManager? _instance;

    public AudioMixer? mixMaster;

    /// <summary>
    /// Indexed by the channel's number, from 0 for MENU_MUSIC to 5 for SFX. A slot stays null until
    /// a loaded set names its channel.
    /// </summary>
    private readonly AudioManagerSource?[] cachedAudioManagerSources = new AudioManagerSource?[(int)eAudioSource.MAX];
    private readonly Dictionary<eAudioSource, Dictionary<eSoundName, AudioGroup>> audioGroups = [];

    /// <summary>The service, which is set up by the first request for it and then outlives every scene.</summary>
    public static AudioManager Instance => _instance == null ? Create() : _instance;

    /// <summary>
    /// Turns true once both startup sets have been tried, even if one of them could not be read.
    /// </summary>
    public static bool Loaded { get; private set; }

    public static bool IsSoundOn => GameManager.SharedInstance == null || GameManager.SharedInstance.m_SfxOn;

    public IReadOnlyList<AudioManagerSource?> CachedAudioManagerSources => cachedAudioManagerSources;

    public string Menu_Music_SO_File_Name { get; private set; } = "";

    public bool MuteSFX { get; set => field = Mute(eAudioSource.UI, value); }

    public bool MuteMusic { get; set => field = Mute(eAudioSource.MENU_MUSIC, value); }

    public bool MuteCommentary { get; set => field = Mute(eAudioSource.VOICE_COMM1, value); }

    /// <summary>Registers a sound set. A sound that its channel already has keeps its first registration.</summary>
    public void LoadAudioGroups(string path)
    {
        if (AudioManagerGroup.Load(AssetFolder + path, mixMaster) is not { } asset)
        {
            return;
        }

        foreach (var entry in asset.Sources)
        {
            var channel = Enum.Parse<eAudioSource>(entry.Source);
            // The player is made for the first set that names the channel and kept for later ones,
            // so loading another set leaves its running sound and fade alone.
            cachedAudioManagerSources[(int)channel] ??=
                new Node(entry.Source, Node).Add(new AudioManagerSource { source = channel });
            audioGroups.TryAdd(channel, []);
            foreach (var group in entry.Groups)
            {
                audioGroups[channel].TryAdd(group.groupID, group);
            }
        }
    }

    /// <summary>Forgets every sound but the menu music and the buttons; what is playing plays on.</summary>
    public void UnloadAudioGroups()
    {
        // Goes by enum order, from MAX, which holds nothing, down to VOICE_COMM1, so MENU_MUSIC
        // and UI stay. A channel declared before VOICE_COMM1 would stay registered too.
        for (var channel = eAudioSource.MAX; channel >= eAudioSource.VOICE_COMM1; channel--)
        {
            UnloadAudioGroup(channel);
        }

        ClearAudioPool();
    }

    public void UnloadAudioGroup(eAudioSource source) => audioGroups.Remove(source);

    public void PlayAudio(Node soundObject, eAudioSource source, eSoundName key, bool loop = false, float delay = 0f)
    {
        if (FindGroup(source, key) is { } group)
        {
            GetAudioSource(source)?.PlayAudio(soundObject, group, loop, delay);
        }
    }

    /// <summary>Plays one channel's sound on another channel.</summary>
    public void PlayAudio(Node soundObject, eAudioSource source, eAudioSource targetSource, eSoundName key, bool loop)
    {
        // Clip, pitch and clip volume come from the first channel's group, while the level and the
        // fades are those of the target channel. Nothing plays if no set has named the target.
        if (FindGroup(source, key) is { } group)
        {
            GetAudioSource(targetSource)?.PlayAudio(soundObject, group, loop, 0f);
        }
    }

    public void PlayAudioWithFade(Node soundObject, eAudioSource source, eSoundName key, bool loop, float delay)
    {
        if (FindGroup(source, key) is { } group)
        {
            // Playing comes first because it stops the channel's routines and would cancel a fade
            // started before it. The fade also takes its step from the volume that playing has
            // just set.
            PlayAudio(soundObject, source, key, loop, delay);
            FadeInAudio(source, FadeInSeconds, group.volume);
        }
    }

    public void PlayAudioQueued(Node soundObject, eAudioSource source, eSoundName key, bool loop, FadeTimes fades)
    {
        if (FindGroup(source, key) is { } group)
        {
            GetAudioSource(source)?.PlayAudioQueued(soundObject, group.GetClip(), group.volume, loop, group.GetPitch(), fades);
        }
    }

    /// <summary>Swaps a packaged clip in as a sound's first variant, and plays that sound.</summary>
    public void PlayResourcesAudio(Node soundObject, eAudioSource source, eSoundName key, string path)
    {
        if (AudioClip.Load(path) is { } clip && FindGroup(source, key) is { clips.Count: > 0 } group)
        {
            // The swap stays in the registered group, so later plays of this sound draw from the
            // changed list too. The count check above keeps index 0 valid.
            group.clips[0] = clip;
            PlayAudio(soundObject, source, key);
        }
    }

    public void FadeInAudio(eAudioSource source, float fade, float volume) => GetAudioSource(source)?.FadeInAudio(fade, volume);

    public void FadeAudio(eAudioSource source, float fade) => GetAudioSource(source)?.FadeAudio(fade);

    public void StopAudio(eAudioSource source) => GetAudioSource(source)?.StopAudio();

    /// <summary>
    /// While sound is off, an unforced call changes nothing, whether it asks to pause or to resume.
    /// </summary>
    public void PauseAudioAll(bool bPause, bool bForce)
    {
        if (!IsSoundOn && !bForce)
        {
            return;
        }

        foreach (var channel in cachedAudioManagerSources)
        {
            channel?.PauseAudio(bPause);
        }
    }

    /// <summary>
    /// Only moves the mixer to another snapshot; the emitters are not paused, unlike in
    /// PauseAudioAll.
    /// </summary>
    public void PauseAudio(bool bPause) => SetMixerSnapshot(bPause ? "Paused" : "Default", 0f);

    public void SetMixerSnapshot(string snapshot, float time) => mixMaster?.MoveTo(snapshot, time);

    /// <summary>
    /// NONE (-1) and MAX (6) lie outside the array and give null, as does a channel that no set has
    /// named yet, so callers must allow for null.
    /// </summary>
    public AudioManagerSource? GetAudioSource(eAudioSource source) =>
        source is > eAudioSource.NONE and < eAudioSource.MAX ? cachedAudioManagerSources[(int)source] : null;

    public AudioClip? GetPlayingClip(eAudioSource source) => GetAudioSource(source)?.CurrentPlayingClip;

    /// <summary>Every registration of a sound, under the name of the last channel that has one.</summary>
    public AudioSourceGroup GetSourceGroup(eSoundName key)
    {
        var found = new AudioSourceGroup();
        for (var channel = eAudioSource.NONE; channel < eAudioSource.MAX; channel++)
        {
            if (audioGroups.TryGetValue(channel, out var groups) && groups.TryGetValue(key, out var group))
            {
                // Overwritten at each hit while Groups grows: a sound registered under UI and SFX
                // ends with the name SFX and two groups, and GetSourceFromKey then answers SFX.
                found.Source = channel.ToString();
                found.Groups.Add(group);
            }
        }

        return found;
    }

    public eAudioSource GetSourceFromKey(eSoundName key) =>
        Enum.TryParse(GetSourceGroup(key).Source, out eAudioSource channel) ? channel : eAudioSource.NONE;

    /// <summary>Names the next of the three menu-music sets, never the current one.</summary>
    public void SetMenuMusicSoName()
    {
        const string prefix = "Audio_Menu_";
        string next = prefix + 1;
        if (Menu_Music_SO_File_Name.Length > 0)
        {
            // Draws again until the name differs from the current one: after Audio_Menu_2 only 1
            // or 3 gets through. The method picks a name and loads nothing.
            do
            {
                next = prefix + Rng.Range(1, 4);
            }
            while (next == Menu_Music_SO_File_Name);
        }

        Menu_Music_SO_File_Name = next;
    }

    protected override void OnCreate()
    {
        // A second manager removes its own node, so the first keeps its registrations and players.
        if (_instance != null && _instance != this)
        {
            Node.Destroy();
        }
        else
        {
            BecomeTheService();
        }
    }

    protected override void OnAppPause(bool paused) => PauseAudioAll(paused, false);

    private static AudioManager Create()
    {
        // Without its snapshots the mixer plays every group at its own level.
        const string Mixer = AssetFolder + "Mixer";
        var snapshots = ShippedData.Read(
            Mixer, Resources.Text(Mixer), json => JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, float>>>(json));
        // The mixer has to be in place before BecomeTheService runs, because the sets loaded there
        // look up their outputs on it.
        var service = new AudioManager { mixMaster = new AudioMixer(snapshots ?? []) };
        return new Node(nameof(AudioManager)).Add(service).BecomeTheService();
    }

    private AudioManager BecomeTheService()
    {
        // OnCreate and Create both lead here, and this check keeps a repeated call on the same
        // object from loading the sets again.
        if (!ReferenceEquals(_instance, this))
        {
            _instance = this;
            Node.KeepAcrossScenes();
            LoadAudioGroups("Audio_UI");
            LoadAudioGroups("Audio_Menu");
            SetMixerSnapshot("Menu", 0f);
            Loaded = true;
        }

        return this;
    }

    /// <summary>The sound's group, the silent group when the channel lacks it, or null when the channel is not loaded.</summary>
    private AudioGroup? FindGroup(eAudioSource source, eSoundName key) =>
        audioGroups.TryGetValue(source, out var groups) ? groups.GetValueOrDefault(key) ?? AudioGroup.Default : null;

    /// <summary>
    /// Returns its argument so that the property setters can store it. Unmuting sets the channel to
    /// 1, whatever level it had before; for a channel without a player only the flag is kept.
    /// </summary>
    private bool Mute(eAudioSource source, bool muted)
    {
        GetAudioSource(source)?.Volume = muted ? 0f : 1f;
        return muted;
    }
}
