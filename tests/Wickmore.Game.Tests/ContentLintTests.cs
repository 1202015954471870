using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Modes;

namespace Wickmore.Game.Tests;

/// <summary>
/// Finds a missing picture or text before a player does. Clips and their events are checked with the art, and sounds with
/// the sound service.
/// </summary>
public class ContentLintTests
{
    /// <summary>Ids that keep their numbers but that nothing draws.</summary>
    private static readonly IMAGE_TYPE[] NeverDrawn =
    [
        IMAGE_TYPE.TEX_MENU_COINS_BG, IMAGE_TYPE.TEX_TOSS_TEXT, IMAGE_TYPE.TEX_TOSS_TEXT02, IMAGE_TYPE.TEX_EFFECT_COMMON_BG,
        IMAGE_TYPE.BTN_BACK_NORMAL, IMAGE_TYPE.BTN_BACK_RIGHT_NORMAL,
    ];

    [Fact]
    public void Every_picture_file_paints_something()
    {
        var pictures = Resources.List("").Where(path => Path.GetExtension(Resources.Locate(path)) is ".svg" or ".png" or ".jpg");
        AssertNone(pictures.Where(path => Resources.RequirePicture(path).Rasterise(0.25f).Rgba.All(channel => channel == 0)));
    }

    [Fact]
    public void Every_picture_and_text_that_the_data_names_is_there() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.FirstRun();
        var cards = DataManager.Instance!.dataHandler_Obj;
        var categories = Enum.GetValues<eTournament>()
            .SelectMany(family => ModeHandler.SharedInstance.ChallengesOf(family).Categories)
            .ToList();
        var reminders = GameManager.SharedInstance.m_LocalPNData.data.m_LocalPNDataList;
        string[] pictures =
        [
            .. Enum.GetValues<IMAGE_TYPE>().Except(NeverDrawn).Select(id => $"TEXTURES/{id}"),
            .. cards.m_CountryData.Select(side => $"teams/{side.Country}"),
            .. categories.Select(category => $"ChallengeImages/{category.SpriteName}"),
        ];
        string[] keys =
        [
            .. cards.m_CountryData.Select(side => side.CountryName),
            .. cards.m_UIGameModeData.Select(mode => mode.m_GameModeName),
            .. categories.SelectMany(category => category.Challenges).Select(challenge => challenge.strChallengeDesc),
            .. reminders.SelectMany(note => (string[])[note.m_TitleKey, note.m_DescKey]),
        ];

        var objectives = Enum.GetValues<eChallengeObjective>().Select(kind => new ChallengeObjective { Objective = kind });
        Assert.All(objectives, objective => Assert.NotNull(objective.Line()));
        game.Click("CHALLENGE");
        AssertNone(pictures.Where(path => Resources.Picture(path) is null));
        AssertNone(keys.Where(key => !Localisation.Has(key)).Concat(Localisation.MissingKeys));
    });

    private static void AssertNone(IEnumerable<string> missing) =>
        Assert.False(missing.Any(), $"Missing: {string.Join(' ', missing)}");
}
