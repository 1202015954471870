/*
 * Plays numbered clips in turn by hanging an event on the end of each one. PlayChain wires the
 * clips and starts number 1; each event then goes through the rig's CameraAnimHandler and its
 * static callback to OnCameraAnimCallbackEvent, which plays the next number. The flight round the
 * ground also fires an event just before each end, to begin the dissolve.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Camera moves played one after another: the flight round the ground, the toss and the walk to the middle.
public sealed partial class CameraManager
{
    public const string IntroRig = "Camera - StadiumIntroAnim";
    public const string TossRig = "Camera - TossAnim";
    public const string UmpireClip = "UmpireCam";

    private const string IntroFolder = "Camera/Animations/StadiumIntro/";
    private const string TossClipPrefix = "Toss_Cam1_";
    private const float IntroFadeSeconds = 1.5f;

    private static eStadium Ground => (eStadium)Manager.GroundIndex;

    private static string IntroClipPrefix => $"{Ground}_IntroCam1_";

    /// <summary>
    /// Zero when the collection has no entry for this ground, so the loading loop then loads
    /// nothing.
    /// </summary>
    private static int IntroClipCount =>
        Manager.m_StadiumData.StadiumCollection.Find(info => info.m_Stadium == Ground)?.m_IntroCamCount ?? 0;

    public static void LoadAnimationClip(ClipPlayer? player, string folder, string clipName)
    {
        // A clip that is not among the resources is passed over without an error.
        if (Resources.Asset<NodeClip>($"{folder}/{clipName}") is { } packaged)
        {
            // A copy, so that this match's events die with it.
            player?.AddClip(new NodeClip(clipName, packaged.Length, packaged.Arrange));
        }
    }

    public static void AddAnimationEvent(Clip clip, float time, Action<string> operation, string text) =>
        clip.AddEvent(new ClipEvent(time, evt => operation(evt.Text), text));

    /// <summary>Starts each clip as the one before it ends, and dissolves between the flights round the ground.</summary>
    public void OnCameraAnimCallbackEvent(Node sender, string text, string eventName)
    {
        bool isOver = eventName == nameof(CameraAnimHandler.OnAnimOver);
        // The callback is static and carries the events of every handler, so the rig is told by
        // its node's name. An event from a rig whose camera is off is dropped, which ends its
        // chain.
        if (sender.Name == TossRig && TossCamera is { Enabled: true } && isOver)
        {
            PlayNext(MovesOf(TossCamera), TossClipPrefix, text);
        }
        else if (sender.Name == IntroRig && EntireGroundViewCamera.Enabled && text != IntroClipPrefix + IntroClipCount)
        {
            // The last flight is left out: with 3 clips, the one ending in 3 brings neither a next
            // clip nor a dissolve.
            if (isOver)
            {
                PlayNext(MovesOf(EntireGroundViewCamera), IntroClipPrefix, text);
            }
            else
            {
                Main.MyUiMenuControl.MyMenuManager?.CrossFadeObj.PlayCrossFadeEffect(EntireGroundViewCamera);
            }
        }
    }

    /// <summary>
    /// With the prefix "Toss_Cam1_", the ended clip "Toss_Cam1_2" gives 2, so "Toss_Cam1_3" plays.
    /// Anything but a whole number after the prefix makes the parse throw.
    /// </summary>
    private static void PlayNext(ClipPlayer player, string prefix, string ended) =>
        player.Play(prefix + (int.Parse(ended.AsSpan(prefix.Length)) + 1));

    private static void PlayAllInTurn(ClipPlayer player)
    {
        player.Stop();
        foreach (var clip in player.Clips)
        {
            player.PlayQueued(clip.Name);
        }
    }

    private static CameraAnimHandler PlayChain(ClipPlayer player, string prefix)
    {
        var handler = player.Node.Get<CameraAnimHandler>() ?? player.Node.Add<CameraAnimHandler>();
        foreach (var clip in player.Clips)
        {
            // Clips stay in the player between runs, so without this a second run would fire each
            // event twice.
            clip.ClearEvents();
            AddAnimationEvent(clip, clip.Length, handler.OnAnimOver, clip.Name);
        }

        player.Play(prefix + 1);
        return handler;
    }

    private void FlyRoundTheGround()
    {
        var player = MovesOf(EntireGroundViewCamera);
        for (int flight = 1; flight <= IntroClipCount; flight++)
        {
            LoadAnimationClip(player, IntroFolder + Ground, IntroClipPrefix + flight);
        }

        var handler = PlayChain(player, IntroClipPrefix);
        foreach (var clip in player.Clips)
        {
            // Added after PlayChain, which clears all events. A 6 s clip fires this at 5.9 s, so
            // the capture is over as the next clip starts.
            AddAnimationEvent(clip, clip.Length - CameraCrossFade.CaptureSeconds, handler.OnCrossFade, clip.Name);
        }

        Main.MyUiMenuControl.MyMenuManager?.PlayFadeEffect(IntroFadeSeconds);
    }

    private void FilmTheToss()
    {
        if (TossCamera != null)
        {
            SwitchOn(TossCamera);
            PlayChain(MovesOf(TossCamera), TossClipPrefix);
        }
    }
}
