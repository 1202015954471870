/*
 * Answers the records menu's clicks: each card hands over to GPGSManager, which opens the view at
 * once for a signed-in player and otherwise attempts a sign-in first, while the back button
 * returns to the main menu.
 */
namespace Wickmore.Game.Services;

/// <summary>The menu screen that leads to the achievements and to the leaderboard.</summary>
public sealed partial class GPGSPanel : StateBehaviour
{
    public static GPGSPanel? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    private static void OnAchievementsButtonClick()
    {
        UiSound.Click();
        GPGSManager.Instance.ShowAchievementsUI();
    }

    private static void OnLeaderboardButtonClick()
    {
        UiSound.Click();
        GPGSManager.Instance.ShowLeaderBoard();
    }

    private static void OnBackButtonClick()
    {
        UiSound.Click();
        GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
        Main.MyUiMenuControl.ReturnToPreviousState();
    }
}
