/*
 * Shows and changes the sound and batting settings, whose values live in the game manager and not
 * in the switches. Build creates the switches and attaches their handlers; OnEnable copies the
 * stored values into them each time the panel appears. A click goes the other way: the handler
 * writes the setting, and for the batting pair ShowControls then redraws both switches from it.
 */
namespace Wickmore.Game.Shell;

/// <summary>The switches for sound and for the batting controls.</summary>
public sealed class SettingsPanel : Component
{
    public required Toggle m_MusicSlider;
    public required Toggle m_SFXSlider;
    public required Toggle m_SwipeSlider;
    public required Toggle m_TapSlider;

    private static GameManager Game => GameManager.SharedInstance;

    public static void Build(Widget page)
    {
        // Each section is 536 wide, so centres at -288 and 288 leave 40 between them and 44 to
        // each side of the 1200 panel.
        var sound = AddSection(page, "SOUND", -288);
        var batting = AddSection(page, "BATTING CONTROLS", 288);
        var panel = page.Node.Add(new SettingsPanel
        {
            m_MusicSlider = AddSetting(sound, Icon.Music, "Music and sound", "Everything you hear", "SoundSwitch"),
            m_SFXSlider = AddSetting(sound, Icon.Sound, "Effects", "Follows the switch above", "EffectsSwitch"),
            m_SwipeSlider = AddSetting(batting, Icon.Mouse, "Swipe", "Drag to pick the stroke", "SwipeSwitch"),
            m_TapSlider = AddSetting(batting, Icon.Grid, "Buttons", "Click one of six shots", "TapSwitch"),
        });
        panel.m_MusicSlider.OnValueChanged = TogggleMusic;
        panel.m_SFXSlider.OnValueChanged = ToggleSFX;
        // Both switches share one handler that ignores the new value, because turning one on and
        // turning the other off mean the same. With Swipe chosen, clicking either switch selects
        // Buttons, and ShowControls then sets Swipe off and Buttons on.
        panel.m_SwipeSlider.OnValueChanged = panel.m_TapSlider.OnValueChanged = _ => panel.ToggleSwipe();
    }

    protected override void OnEnable()
    {
        m_MusicSlider.SetSilently(Game.m_SfxOn);
        m_SFXSlider.SetSilently(Game.m_SfxOn);
        ShowControls();
    }

    private static Widget AddSection(Widget page, string title, float x)
    {
        var section = page.AddColumn(width: 536).At(x, 20);
        section.AddGroup(title, 536, 40)
            .AddText(title, TextStyle.Title with { Size = 24, Color = Palette.Sky }, 480).FromLeft(8);
        return section;
    }

    private static Toggle AddSetting(Widget section, Icon icon, string title, string note, string name)
    {
        var row = section.AddCard(536, 152);
        // A radius of 36 on a 72 square gives a circle. It ends at 96, the texts run from 116 to
        // 396, and 112 remains for the switch before its margin of 28.
        row.AddPlate(Plates.Well with { Radius = 36 }, 72, 72).Dock(Edge.Left, 24).AddIcon(icon, 40).Tinted(Palette.Gold);
        row.AddText(title, TextStyle.Heading, 280).FromLeft(116, 14);
        row.AddText(note, TextStyle.Caption with { Size = 17 }, 280).FromLeft(116, -16);
        return row.AddSwitch(name).Dock(Edge.Right, -28);
    }

    private static void TogggleMusic(bool isOn)
    {
        UiSound.Click();
        Game.IsSfxOn = isOn;
        // The loop belongs to the match's node during a match and to the menu canvas elsewhere.
        if (isOn && Game.IsIngameScene())
        {
            var match = InGamecontroller.SharedInstance.Node;
            AudioManager.Instance.PlayAudio(match, eAudioSource.INGAME_MUSIC, eSoundName.INGAME_CROWD_MUSIC, loop: true);
        }
        else if (isOn)
        {
            AudioManager.Instance.PlayAudio(Main.Canvas, eAudioSource.MENU_MUSIC, eSoundName.MAIN_MENU_MUSIC, loop: true);
        }

        // Runs for both values: switching off pauses the audio, and switching on clears the pause
        // after the loop has been requested.
        AudioManager.Instance.PauseAudioAll(bPause: !isOn, bForce: true);
    }

    // Stored the other way up, and read by nothing: effects follow the master switch.
    private static void ToggleSFX(bool isOn)
    {
        UiSound.Click();
        Prefs.SetFlag("SFXON", !isOn);
    }

    private void ToggleSwipe()
    {
        UiSound.Click();
        // Any value other than SwipeControls counts as not swipe, so the next click selects swipe.
        var wasSwipe = Game.controlCount == GameManager.SwipeControls;
        Game.ChooseControls(wasSwipe ? GameManager.ButtonControls : GameManager.SwipeControls);
        ShowControls();
    }

    private void ShowControls()
    {
        // Set silently, because a change event from here would call ToggleSwipe again and flip the
        // choice back.
        m_SwipeSlider.SetSilently(Game.controlCount == GameManager.SwipeControls);
        m_TapSlider.SetSilently(Game.controlCount == GameManager.ButtonControls);
    }
}
