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

    private AgeCell[] _cells = [];
    private int _maxYear;
    private int _dashValue;
    private int _heldDirection;
    private float _repeatTimer;

    private AgeCell Centre => _cells.First(cell => cell.TargetIndex == center);

    /// <param name="direction">1 for the next later year, -1 for the next earlier.</param>
    public void ButtonDown(int direction)
    {
        _heldDirection = direction;
        Step(direction);
    }

    public void ButtonReleased() => (_heldDirection, _repeatTimer) = (0, 0);

    public void OnWheel(float notches) => Step(Math.Sign(notches));

    public void SelectAge()
    {
        UiSound.Click();
        AgeGateManager.Age = Clock.LocalNow.Year - YearOf(Centre.YearValue);
        var isMinor = AgeGateManager.Age < AgeGateManager.LegalAge;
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
        if (webSync && Device.IsReachable && int.TryParse(PluginsManager.GetVariableValue("Legal_Age"), out var legalAge))
        {
            AgeGateManager.LegalAge = dashAfterAge = legalAge;
        }

        minAge = Math.Min(minAge, dashAfterAge - 1);
        _maxYear = Clock.LocalNow.Year;
        _dashValue = _maxYear + minAge - dashAfterAge;
        _cells = [.. cellTexts.Select((text, place) => new AgeCell(text, place, _dashValue + center - place))];
        foreach (var cell in _cells)
        {
            Relabel(cell, jump: 0);
            Approach(cell, share: 1);
        }

        activeButton.Interactable = false;
    }

    protected override void OnStart() => NativeSplashImageManager.HideAndDestroyImage();

    protected override void OnFrame()
    {
        if (_heldDirection != 0 && (_repeatTimer += Time.Delta * RepeatsPerSecond) >= 1)
        {
            _repeatTimer = 0;
            Step(_heldDirection);
        }

        foreach (var cell in _cells)
        {
            var wrapped = Math.Abs(cell.TargetIndex - cell.CurrentIndex) == _cells.Length - 1;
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

    private int YearOf(int slot) => slot > _dashValue ? slot - 1 : slot;

    private void Step(int direction)
    {
        UiSound.Click();
        foreach (var cell in _cells)
        {
            var place = cell.TargetIndex + direction;
            cell.TargetIndex = (place + _cells.Length) % _cells.Length;
            Relabel(cell, jump: place - cell.TargetIndex);
        }

        activeButton.Interactable = Centre.YearValue != _dashValue;
    }

    private void Relabel(AgeCell cell, int jump)
    {
        var slots = _maxYear - minYear + 2;
        cell.YearValue = minYear + (cell.YearValue + jump - minYear + slots) % slots;
        cell.Caption.Text = cell.YearValue == _dashValue ? DASH_STRING : $"{YearOf(cell.YearValue)}";
    }
}
