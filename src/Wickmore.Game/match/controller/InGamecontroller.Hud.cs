/*
 * Decides on each tick which HUD controls the player may use, and writes and slides the target
 * banner. UpdateState calls DisplayCoins and DisplayHUD; the latter reads the loft toggle into
 * isLaftShot, which DisplayCoins then charges for. Waiting counters delay the loft and the choice
 * of bowling side, and the delivery code resets them for each ball. The banner keeps its own place
 * between calls in PlateOffset1, reverse1 and StartTime.
 */
namespace Wickmore.Game.Match;

// Which of the HUD's controls are on offer, and the banner's target line.
public sealed partial class InGamecontroller
{
    private const int TicksBeforeLoft = 40;
    private const int TicksBeforeSideChoice = 10;
    private const int LoftCost = 100;
    private const float PlateMovement1 = 300f;
    private const float BannerStep = 3f;
    private const float BannerHoldSeconds = 5f;

    private float PlateOffset1;
    private bool reverse1;
    private float StartTime;

    /// <summary>None once the HUD has been destroyed, which a null pattern alone would not notice.</summary>
    private static InGameScore? Hud => InGameScore.instance != null ? InGameScore.instance : null;

    public void DisplayHUD()
    {
        ShowBowlingIndicator(true);
        if (currentState == INGAME_STATES.READY_TO_PLAY)
        {
            ShowBowlingIndicator(false);
        }

        // The bowling indicator above works without a HUD; the controls below need one and are
        // skipped when it is gone.
        if (Hud is { } hud)
        {
            OfferLoft(hud);
            OfferBowlingSide(hud);
            hud.HandleFieldingButtons(!isPlayerBatting && isEnableFieldingSelection);
            displayStorePowersBtn();
        }
    }

    /// <summary>Takes a loft's price from the second coin counter, once a delivery.</summary>
    public void DisplayCoins()
    {
        if (!isLaftShot || isLaftButtonClicked)
        {
            return;
        }

        // Marked before the balance is checked, so a delivery tries to charge only once. Exactly
        // 100 coins are enough, and with fewer nothing is taken.
        isLaftButtonClicked = true;
        if (Manager.Total_Coins >= LoftCost)
        {
            Manager.ChangeSecondCounter(-LoftCost);
        }
    }

    public void UpdateTargetScoreText()
    {
        var banner = ShowTargetScoreToPlayer.Instance;
        if (banner == null || (Manager.isPlayingQuickChallenges && !isObjectiveAchieved))
        {
            return;
        }

        string caption = isPlayerBatting ? "Target Runs: " : "Opposition's required runs: ";
        // Shows the whole target, not the runs still to get, and stays empty in a first innings,
        // when there is nothing to chase.
        banner.ToWrite = IsChase ? $"{caption}{TargetRuns}" : "";
        if (Manager.isPlayingQuickChallenges)
        {
            // The challenge number is a zero-based index, so it must have an entry in
            // ObjectiveTexts.
            banner.ToWrite += $", {ObjectiveTexts[Manager.SelectedChallengeNumber](this)}";
            banner.ShowChallengeTarget(banner.ToWrite);
        }

        if (!Manager.isPlayingSuperOver)
        {
            moveBannerForQuickChallenge_move();
        }
    }

    /// <summary>Slides the banner out, holds it and slides it back; its objective line is then no longer due.</summary>
    public void moveBannerForQuickChallenge_move()
    {
        // Movement is counted in calls: from 0, steps of 3 run until the offset passes 300, so the
        // 101st call leaves it at 303 and the next one starts the hold.
        if (!reverse1 && PlateOffset1 <= PlateMovement1)
        {
            PlateOffset1 += BannerStep;
            return;
        }

        if (!reverse1)
        {
            reverse1 = true;
            StartTime = Time.Now;
        }

        // After five seconds each call takes 3 off until the offset drops below zero, from 303 to
        // -3. The following call puts it at 0 and clears both flags, provided the objective line
        // was still due.
        if (PlateOffset1 >= 0f && Time.Now - StartTime >= BannerHoldSeconds)
        {
            PlateOffset1 -= BannerStep;
        }
        else if (PlateOffset1 <= 0f && isObjectiveAchieved)
        {
            reverse1 = isObjectiveAchieved = false;
            PlateOffset1 = 0f;
        }
    }

    /// <summary>
    /// DisplayIndicator is called even when hiding; only the flag differs.
    /// </summary>
    private static void ShowBowlingIndicator(bool keepShowing)
    {
        BowlingInputs.DisplayIndicator();
        BowlingInputs.ShowIndicator = keepShowing;
    }

    private void OfferLoft(InGameScore hud)
    {
        if (!isPlayerBatting)
        {
            return;
        }

        if (!showLaftButton)
        {
            hud.DisableLoft();
            playSoundOnce = false;
        }
        else if (++waitforsometime > TicksBeforeLoft)
        {
            ReadLoftChoice(hud);
        }
    }

    private void ReadLoftChoice(InGameScore hud)
    {
        // The tutorial only draws its picture and reads no choice. The power lofts without asking;
        // otherwise the toggle is copied on each tick, so the player can still change his mind.
        if (BatsManHandTutorial.Instance.ActivateLoft)
        {
            gui.DrawTexture(850, 350, 90, 96, IMAGE_TYPE.BTN_LOFT_ACTIVE);
        }
        else if (use_Power_VampireBatsMan)
        {
            isLaftShot = true;
        }
        else
        {
            hud.EnableLoft();
            isLaftShot = hud.m_lofttoggle.IsOn;
        }
    }

    private void OfferBowlingSide(InGameScore hud)
    {
        bool mayChoose = !isPlayerBatting && showSideSelectionBtn && Manager.moveOut == GameManager.NoSlide;
        // The count moves only while the choice is allowed, because && stops early, and the side
        // is offered from the eleventh such tick. Setting the speed hides the buttons but does not
        // stop the count.
        if (mayChoose && ++waittoChangeSide > TicksBeforeSideChoice && currentState != INGAME_STATES.SET_BOWLING_SPEED)
        {
            hud.EnableBowlingSide();
        }
        else
        {
            hud.DisableBowlingSide();
        }
    }

    private static void ShowChallengePanel(bool inChallenge)
    {
        if (Hud is not { } hud)
        {
            return;
        }

        hud.m_ChallengeObjectivePanel.SetActive(inChallenge);
        if (inChallenge)
        {
            var picture = Resources.Picture($"ChallengeImages/{Manager.SelectedChallengeCategory.SpriteName}");
            hud.m_TeamFlagImage.Texture = picture;
            hud.primaryObjective_checkmark.SetActive(false);
            hud.secondaryObjective_checkmark.SetActive(false);
            hud.tertiaryObjective_checkmark.SetActive(false);
        }
    }
}
