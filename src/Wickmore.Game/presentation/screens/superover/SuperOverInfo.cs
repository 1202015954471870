/*
 * Shows how many super overs have been played out of those allowed, and lets the player go on only
 * while some are left. The count is read at each enabling for the label, and again at the click
 * for the decision.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Introduces the super over, and holds the player to the day's quota.</summary>
public sealed partial class SuperOverInfo : StateBehaviour, ITransitionAnimation
{
    private const string EnterTween = "SuperOverForward";
    private const string ExitTween = "SuperOverReverse";

    public required Label ObjectiveText { get; init; }
    public required List<Tween> AnimationList { get; init; }

    public static void OnPlayMatchButtonClick()
    {
        OMIronSourceManager.DestroyBannerAd();
        // With 3 allowed, a count of 2 goes on and a count of 3 gets the notice.
        if (Manager.NumberOfSuperOver < Manager.SOCount)
        {
            Manager.OnSOInfo_NextClick();
            return;
        }

        Notices.Tell(
            "Please come back tomorrow for more Super Overs.",
            () => Manager.store_popup_Not_Succesfull = Manager.isbackkey = false);
    }

    protected override void OnEnable()
    {
        Tween.RestartAll(EnterTween);
        ObjectiveText.Text = $"Super Overs Played : {Manager.NumberOfSuperOver}/{Manager.SOCount}";
    }

    protected override void OnDisable() => Tween.RestartAll(ExitTween);
}
