/*
 * Runs an endless wheel of years on a few reused cells. OnCreate fixes the blank's slot from the
 * legal age and fills the cells; Step, reached from the buttons, the mouse wheel and the
 * held-button repeat, moves each cell one place and relabels the one that wraps round. OnFrame
 * glides the cells towards their places. SelectAge stores the age worked out from the middle cell,
 * starts what that age calls for and hides the screen.
 */
using OMPlugins;
using OMPlugins.AdMediation;
using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>
/// The endless wheel on which a new player gives a year of birth. It opens on a blank that lies at the legal age, so it
/// suggests no answer.
/// </summary>
public sealed partial class AgeScroller : Component, IWheelHandler
{
    private const string DASH_STRING = "----";
    private const int center = 2;
    private const float scrollSpeed = 10;
    private const float RepeatsPerSecond = 5;
    private const float CellPitch = 52;
    private const float InactiveScale = 0.62f;

    public required Label[] cellTexts;
    public required Button activeButton;
    public int minAge = 1;
    public int minYear = 1900;
    public int dashAfterAge = AgeGateManager.DefaultLegalAge;

    /// <summary>Takes the legal age from the remote game variables.</summary>
    public bool webSync;

    public Action? OnMinorAgeSelection;

    private AgeCell[] cells = [];
    private int maxYear;

    /// <summary>The blank's slot. Slots below it show their own value as the year, those above it one less.</summary>
    private int dashValue;

    /// <summary>The direction of the step button that is held, or 0.</summary>
    private int buttonDown;

    private float buttonTimer;

    /// <summary>
    /// Step moves the cells by the same amount round the ring, so exactly one is in the middle
    /// between steps. Halfway through a step that need not hold.
    /// </summary>
    private AgeCell Centre => cells.First(cell => cell.TargetIndex == center);

    /// <param name="direction">1 for the next later year, -1 for the next earlier.</param>
    public void ButtonDown(int direction)
    {
        buttonDown = direction;
        Step(direction);
    }

    /// <summary>
    /// Clearing the timer too gives the next hold a full interval before its first repeat.
    /// </summary>
    public void ButtonReleased() => (buttonDown, buttonTimer) = (0, 0);

    /// <summary>
    /// The sign drops the distance, so a fast spin moves one slot per event.
    /// </summary>
    public void OnWheel(float notches) => Step(Math.Sign(notches));

    public void SelectAge()
    {
        UiSound.Click();
        // With just the year known, the age counts as if this year's birthday had passed: 2007
        // chosen in 2024 gives 17.
        AgeGateManager.Age = Clock.LocalNow.Year - YearOf(Centre.YearValue);
        var isMinor = AgeGateManager.Age < AgeGateManager.LegalAge;
        // A handler for minors takes over completely. Without one, a minor goes the same way as a
        // player whose age enables the ad SDK named below.
        if (isMinor && OnMinorAgeSelection is not null)
        {
            OnMinorAgeSelection();
        }
        else if (isMinor || AdMediationManager.IsSDkEnabled(AdSdk.ZAPR, (int)AgeGateManager.Age))
        {
            OMPluginsManager.InitializeUtilClasses();
            AndroidPermissionUtil.AskOnlyOptionalPermissions();
        }

        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Must come before the blank is placed, which depends on dashAfterAge. If any test fails,
        // dashAfterAge keeps its value; a fetched age is also stored, for SelectAge and later
        // runs.
        if (webSync
            && Device.IsReachable
            && RemoteVariables.TryInteger(OutsideNumbers.LegalAge, (int)AgeGateManager.LegalAge, out var legalAge))
        {
            AgeGateManager.LegalAge = dashAfterAge = legalAge;
        }

        // Keeps the blank's slot at or below maxYear - 1, even for a very low legal age.
        minAge = Math.Min(minAge, dashAfterAge - 1);
        maxYear = Clock.LocalNow.Year;
        // For 2024, a legal age of 18 and minAge 1 this is 2007. The slot above shows 2007, age
        // 17, and the slot below shows 2006, age 18, so the blank parts minors from adults.
        dashValue = maxYear + minAge - dashAfterAge;
        // Place 0 is the top and gets the latest year, dashValue + 2; the middle gets the blank
        // itself.
        cells = [.. cellTexts.Select((text, place) => new AgeCell(text, place, dashValue + center - place))];
        foreach (var cell in cells)
        {
            Relabel(cell, jump: 0);
            // A full share puts the cell in place at once, so the wheel doesn't slide in when it
            // opens.
            Approach(cell, share: 1);
        }

        // The wheel opens on the blank, which is no answer; Step enables the button when a year
        // reaches the middle.
        activeButton.Interactable = false;
    }

    protected override void OnStart() => NativeSplashImageManager.HideAndDestroyImage();

    protected override void OnFrame()
    {
        RepeatHeldStep();
        foreach (var cell in cells)
        {
            // With five cells, a difference of 4 means a move from one end to the other. Such a
            // cell jumps, as gliding would take it across the whole wheel.
            var wrapped = Math.Abs(cell.TargetIndex - cell.CurrentIndex) == cells.Length - 1;
            // Covers a share of the remaining way, about 16% in a frame of 0.016 seconds; the
            // clamp stops a frame longer than 0.1 seconds from overshooting.
            Approach(cell, wrapped ? 1 : Maths.Clamp01(scrollSpeed * Time.Delta));
        }
    }

    private static void Approach(AgeCell cell, float share)
    {
        var (text, chosen) = (cell.Caption, cell.TargetIndex == center);
        text.Position = Vector2.Lerp(text.Position, new Vector2(0, (center - cell.TargetIndex) * CellPitch), share);
        text.Color = Color.Lerp(text.Color, chosen ? Palette.Gold : Palette.Muted, share);
        text.Node.LocalScale = Vector3.Lerp(text.Node.LocalScale, new Vector3(chosen ? 1 : InactiveScale), share);
    }

    private void RepeatHeldStep()
    {
        if (buttonDown == 0)
        {
            return;
        }

        buttonTimer += Time.Delta * RepeatsPerSecond;
        // Reached every 0.2 seconds of holding. The timer restarts from 0, so a long frame gives
        // one step and not several.
        if (buttonTimer >= 1)
        {
            buttonTimer = 0;
            Step(buttonDown);
        }
    }

    private int YearOf(int slot) => slot > dashValue ? slot - 1 : slot;

    private void Step(int direction)
    {
        UiSound.Click();
        foreach (var cell in cells)
        {
            var place = cell.TargetIndex + direction;
            cell.TargetIndex = (place + cells.Length) % cells.Length;
            // The jump is 0 except on a wrap. Going up, place 4 becomes 5 and wraps to 0, so the
            // cell's slot rises by 5, one beyond the former top.
            Relabel(cell, jump: place - cell.TargetIndex);
        }

        activeButton.Interactable = Centre.YearValue != dashValue;
    }

    private void Relabel(AgeCell cell, int jump)
    {
        // The years from minYear to maxYear, plus one for the blank: 1900 to 2024 gives 126 slots.
        var slots = maxYear - minYear + 2;
        // Adding slots keeps the remainder from going negative: slot 1900 with a jump of -5
        // becomes 1900 + 121 = 2021, so the oldest years lead round to the newest.
        cell.YearValue = minYear + (cell.YearValue + jump - minYear + slots) % slots;
        cell.Caption.Text = cell.YearValue == dashValue ? DASH_STRING : $"{YearOf(cell.YearValue)}";
    }
}
