/*
 * Builds one hidden badge for each umpire's decision, with one tween to bring it in and one to
 * take it out. Decisions and AnimationList run in the same order, and EnableEffect uses the
 * current effect's position in the first as the index into the second. The current effect must
 * therefore be set before StartAnimation is called.
 */
namespace Wickmore.Game.Presentation;

/// <summary>A badge for each of the umpire's decisions, flown in and out by tweens.</summary>
public sealed class BoundaryUIEffects : Component, ITransitionAnimation
{
    private const string InTween = "BoundaryVFXIN";
    private const string OutTween = "BoundaryVFXOUT";
    private const float SoundDelay = 1;

    /// <summary>
    /// Each entry also needs a wording in EffectPictures, whose badge lookup throws without one.
    /// </summary>
    private static readonly EFFECTS[] Decisions =
    [
        EFFECTS.EFFECT_4_RUNS, EFFECTS.EFFECT_6_RUNS, EFFECTS.EFFECT_OUT, EFFECTS.EFFECT_WIDE, EFFECTS.EFFECT_NO_BALL,
        EFFECTS.EFFECT_NOT_OUT, EFFECTS.EFFECT_FREE_HITS, EFFECTS.EFFECT_BYE, EFFECTS.EFFECT_LEG_BYE,
    ];

    /// <summary>One entry for each decision's badge.</summary>
    public List<Tween> AnimationList { get; } = [];

    public static BoundaryUIEffects Build(Component canvas)
    {
        var banner = canvas.AddGroup(nameof(BoundaryUIEffects)).Hidden().Node.Add(new BoundaryUIEffects());
        foreach (var decision in Decisions)
        {
            var badge = banner.AddPicture(EffectPictures.Badge(decision), 320, 320).Named($"{decision}").Hidden();
            // Only this tween goes into the list. Adding the second one too would shift the
            // indexes, which now agree: EFFECT_OUT is 2 in both.
            banner.AnimationList.Add(badge.SlideIn(new Vector2(-480, 0), InTween));
            badge.SlideOut(new Vector2(480, 0), OutTween);
        }

        return banner;
    }

    public void StartAnimation()
    {
        EnableEffect();
        UiSound.Play(eSoundName.UMPIRE_DICISION_TEXT, SoundDelay);
        AnimationList.Restart(InTween);
    }

    public void OnAnimantionComplete() => AnimationList.Restart(OutTween);

    /// <summary>Shows the badge of the current effect, if it has one.</summary>
    public void EnableEffect()
    {
        // An effect without a badge, such as a fifty, gives -1 and leaves the badges as they were.
        if (Array.IndexOf(Decisions, Effects.SharedInstance.currentEffect) is >= 0 and var entry)
        {
            ActivateBoundaryObjects(AnimationList[entry].Node);
        }
    }

    public void ActivateBoundaryObjects(Node badge)
    {
        AnimationList.ForEach(entry => entry.Node.SetActive(entry.Node == badge));
        Node.SetActive(true);
    }
}
