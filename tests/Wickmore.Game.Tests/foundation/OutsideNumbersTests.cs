/*
 * Starts whole games on hostile or malformed numbers and checks both the value the game then uses
 * and the line it logs. Numbers come in by two ways: variables served by a staged server, and data
 * files written to the data folder before the launch. In both tests the log recorder is started
 * first, then the game is launched and taken through its first run, and only then are values
 * compared. A refused variable falls back to its default, a refused file to the packaged copy.
 */
using System.Text.Json.Nodes;
using OMPlugins;
using OMPlugins.AdMediation;
using OMUtils;
using Wickmore.Game.Field;
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Services;
using Wickmore.Game.Shell;

namespace Wickmore.Game.Tests.Foundation;

/// <summary>Numbers from outside that no game could mean, each refused by its reader for its default or packaged copy.</summary>
public sealed class OutsideNumbersTests
{
    /// <summary>
    /// Asked for anew at each use, so that lambdas written before the launch still reach the
    /// manager of the launched game.
    /// </summary>
    private static GameManager Manager => GameManager.SharedInstance;

    /// <summary>
    /// The files are named in the served answer too, under "files", but their spoilt text is put in
    /// place by the prepare step. Every number here is well formed and fails only by its range,
    /// such as 500 where a percentage may be 0 to 100.
    /// </summary>
    [Fact]
    public void A_hostile_number_is_refused_with_a_log_line_for_the_default_or_the_packaged_copy() => OwnProcess.Run(() =>
    {
        // Each data file carries one hostile number, by the path of keys and indices that leads to it.
        (string File, object[] Path, JsonNode Value)[] files =
        [
            ("StadiumData.txt", ["StadiumCollection", 4, "m_UnlockType", 0, "m_Quantity"], -5),
            ("ModesData.txt", ["ChallengesData", "ChallengeCategoriesICC", 0, "Challenges", 0, "PrimaryObjective", "InBalls"],
                -6),
            ("LiveEventsData.txt", ["LiveEvents", 0, "DrawRewardPerc"], 500),
            ("FielderAIData.txt", ["m_FielderAIDataList", 0, "m_ActivationTimeDelay"], 1e6),
            ("BatsmanStateData.txt", ["m_BatsmanDataList", 0, "m_HitFrame"], 30_000),
            (AdMediationConfig.FileName, ["placements", 0, "frequencyPerDay", "others"], -5),
        ];
        using var staged = new StagedGame();
        staged.ServeVariables(new
        {
            gameVariables = new
            {
                SuperOverCount = "-3",
                EXTRA_BALLS = "5000",
                DefaultStadiumIndex = "42",
                Over_End = "1000000000",
                Legal_Consent_Age = "-4",
            },
            files = files.Select(file => new { name = file.File }),
        });
        // Recording must begin before the launch, or lines logged while the game starts would be
        // missed.
        var warnings = Warnings.Record();
        var game = staged.Launch(prepare: () =>
        {
            // The plugins come first, because the loop asks them for the packaged text and for the
            // data folder.
            OMPluginsManager.Initialize();
            foreach (var (file, path, value) in files)
            {
                // The packaged text is the starting point and one number in it is changed, so
                // nothing else in the file gives a reason to refuse it.
                var root = JsonNode.Parse(GameBalancingPlugin.GetDefaultFileData(file, false)!)!;
                // Follows all steps but the last, an int as an array index and a string as a key.
                // For StadiumData.txt it goes StadiumCollection, 4, m_UnlockType, 0 and stops at
                // the object that holds m_Quantity.
                var parent = path[..^1].Aggregate(root, (node, step) => step is int index ? node[index]! : node[(string)step]!);
                // The last step must be a key, not an index, since the cast allows only a string.
                parent[(string)path[^1]] = value;
                AtomicFile.Write(OMHostManager.InDataFolder(CDNFileInfo.Folder + file), root.ToJsonString());
            }
        });
        game.FirstRun();
        // The placement is passed by its member name, which is also the name of the served
        // variable, Over_End. The call stands before the frequency list is looked up.
        Manager.ShowZaprAdsOnFrequency($"{GameManager.ePlacement.Over_End}");

        // Single throws unless exactly one ground matches, so a missing or doubled row stops the
        // test here.
        var mohali = Manager.StadiumData.data.StadiumCollection.Single(ground => ground.m_Stadium == eStadium.MOHALI);
        var firstChallenge = ModeHandler.SharedInstance.ModesData.data.ChallengesData.ChallengeCategoriesICC[0].Challenges[0];
        (double Used, double Expected, string Line)[] cases =
        [
            (Manager.SOCount, 2, "The remote variable \"SuperOverCount\" of -3 is refused: it must be 1 to 100; 2 is used."),
            (Manager.videoExtraBalls, 2, "The remote variable \"EXTRA_BALLS\" of 5000 balls is refused: it must be 1 to 60"),
            (Manager.iDefaultStadiumIndexToSkipSelection, -1, "The remote variable \"DefaultStadiumIndex\" of 42 is refused"),
            (Manager.m_ZaprAdFrequencyList.Single(row => row.m_Placement == GameManager.ePlacement.Over_End).Adfrequency, 3,
                "The remote variable \"Over_End\" of 1000000000 seconds is refused: it must be 0 to 86,400; 3 is used."),
            (OMAdManager.GetLegalConsentAgeFromBackend(), 16, "The remote variable \"Legal_Consent_Age\" of -4 years is refused"),
            (mohali.GetPurchaseInfo(ePurchaseType.COINS)!.m_Quantity, 5,
                "StadiumData.txt is refused for its m_Quantity of -5 matches, where -1 to 1,000 may be; the packaged"),
            (firstChallenge.PrimaryObjective.InBalls, 12, "ModesData.txt is refused for its InBalls of -6 balls, where 1 to 600"),
            (Manager.LiveEventsData.data.LiveEvents[0].DrawRewardPerc, 50,
                "LiveEventsData.txt is refused for its DrawRewardPerc of 500%, where 0 to 100 may be"),
            (Manager.m_FielderAIData.data!.m_FielderAIDataList![0].m_ActivationTimeDelay, 0.35f,
                "FielderAIData.txt is refused for its m_ActivationTimeDelay of 1000000 seconds, where 0 to 5 may be"),
            (Manager.m_BatsmanStateDataList.Single(row => row.m_State == 0).m_HitFrame, 11,
                "BatsmanStateData.txt is refused for its m_HitFrame of 30000, where 0 to 600 may be"),
            (AdMediationConfig.Instance!.GetPlacementInfo("Over_End")!.frequencyPerDay!["others"], 2,
                "om_ad_mediation_config.txt is refused for its frequencyPerDay of -5 shows, where 0 to 1,000 may be"),
        ];
        // The values used were read when the array was built, after the launch, so a late reader
        // has also had its chance to log.
        Assert.All(cases, test =>
        {
            // The values are widened to double on both sides. The fielder delay is therefore
            // expected as 0.35f: a plain 0.35 is a slightly different double and would not be
            // equal.
            Assert.Equal(test.Expected, test.Used);
            // Only the start of the line is compared, so a row may leave out the tail, such as the
            // name of the value used instead.
            Assert.Contains(warnings, line => line.StartsWith(test.Line, StringComparison.Ordinal));
        });
    });

    /// <summary>
    /// Whole-number readers refuse "2.5", "2.0" and "1e12" as text, yet " 1 " passes with its
    /// spaces. Twenty nines are still a whole number, though too large for a long, so that row is
    /// refused by range. The same "1e12" is a number to the Store reader and fails there on its
    /// range of 0 to 86,400.
    /// </summary>
    [Fact]
    public void A_served_value_that_is_no_number_takes_its_default_and_is_named_once() => OwnProcess.Run(() =>
    {
        // Marks a variable that is not served at all. Null cannot do so, because null is itself
        // one of the served values. The readers in the rows are functions, since no game exists
        // yet when the array is built.
        var absent = new object();
        (string Variable, object? Served, Func<double> Used, double Expected, string? Line)[] cases =
        [
            ("Legal_Consent_Age", "2.5", () => OMAdManager.GetLegalConsentAgeFromBackend(), 16,
                "of \"2.5\" is not a whole number; 16 is used."),
            ("Legal_Age", "2.0", () => AgeGateManager.LegalAge, 13, "of \"2.0\" is not a whole number; 13 is used."),
            ("SuperOverCount", "1e12", () => Manager.SOCount, 2, "of \"1e12\" is not a whole number; 2 is used."),
            ("SuperOverReward", "99999999999999999999", () => Manager.SOReward, 50,
                "of 99999999999999999999 coins is refused: it must be 0 to 1,000,000; 50 is used."),
            ("SuperOverRevives", "", () => Manager.SORevives, 2, "of \"\" is not a whole number; 2 is used."),
            ("DefaultStadiumIndex", "0x10", () => Manager.iDefaultStadiumIndexToSkipSelection, -1,
                "of \"0x10\" is not a whole number; -1 is used."),
            ("EXTRA_BALLS", "NaN", () => Manager.videoExtraBalls, 2, "of \"NaN\" is not a whole number; 2 is used."),
            ("FreeCoins", true, () => Manager.FreeCoins, 100, "of true is not a whole number; 100 is used."),
            ("RewardedAdsEnable", null, () => Manager.RewardedAdsEnable, 0, "of null is not a whole number; 0 is used."),
            ("UseNewWicketKeeperPosition", new[] { 1 }, () => Manager.UseNewWKPosition ? 1 : 0, 0,
                "of [1] is not a whole number; 0 is used."),
            ("ShowQuickMatchNewBadge", new { }, () => Manager.ShowQuickMatchNewBadge ? 1 : 0, 0,
                "of {} is not a whole number; 0 is used."),
            ("UseDynamicDifficultyLogic", " 1 ", () => Manager.UseDynamicDifficultyLogic ? 1 : 0, 1, null),
            ("BallIndicatorSpeed", "fast", () => Manager.BallIndicatorSpeed, 2, "of \"fast\" is not a number; 2 is used."),
            ("OM_COUNTRY_SERVER_REFRESH_DAYS", "1,5", () => OMCountryUtil.Instance.CanRefreshUserCountryFromServer() ? 1 : 0, 0,
                "of \"1,5\" is not a number; 0 is used."),
            ("Main_Menu", "NaN", () => GapAt(GameManager.ePlacement.Main_Menu), 3, "of \"NaN\" is not a number; 3 is used."),
            ("Store", "1e12", () => GapAt(GameManager.ePlacement.Store), 3,
                "of 1e12 seconds is refused: it must be 0 to 86,400; 3 is used."),
            ("Over_End", "2.5", () => GapAt(GameManager.ePlacement.Over_End), 2.5, null),
            ("Exit", absent, () => GapAt(GameManager.ePlacement.Exit), 3, null),
        ];
        using var staged = new StagedGame();
        // The rows become the served object, name by name. The filter compares references, so only
        // the Exit row, which holds the marker itself, is left out.
        staged.ServeVariables(new
        {
            gameVariables = cases.Where(test => test.Served != absent).ToDictionary(test => test.Variable, test => test.Served),
        });
        // Started before the launch, so that a line logged by an early reader is counted in the
        // check for a single line.
        var warnings = Warnings.Record();
        var game = staged.Launch();
        game.FirstRun();
        Manager.ShowZaprAdsOnFrequency($"{GameManager.ePlacement.Over_End}");

        // Each is read twice, as a value read every frame or every match would be, and named the first time only.
        Assert.All(cases, test =>
        {
            // The name is put into both tuples so that a failure tells which variable it was.
            Assert.Equal((test.Variable, test.Expected), (test.Variable, test.Used()));
            Assert.Equal((test.Variable, test.Expected), (test.Variable, test.Used()));
            // The closing quote and the space after the name keep out a variable whose longer name
            // begins the same way.
            var named = warnings.FindAll(
                line => line.StartsWith($"The remote variable \"{test.Variable}\" ", StringComparison.Ordinal));
            // The whole list is compared, so a second line fails as surely as a missing one. Rows
            // without a line, such as " 1 ", "2.5" for Over_End and the unserved Exit, must have
            // logged nothing.
            Assert.Equal(test.Line is null ? [] : [$"The remote variable \"{test.Variable}\" {test.Line}"], named);
        });

        // No child counts as an adult for advertising, and the consent log says so.
        OMAdManager.Instance.PlayerAge = 10;
        // An age of 10 lies between the served 2.5 and the default 16, so it counts as a minor
        // only if the default is in force.
        Assert.True(OMAdManager.Instance.IsMinor);
        // The log gives the age in force first and then the served text as it came, refused or
        // not.
        Assert.Contains(
            File.ReadAllLines(Path.Combine(App.ProfileFolder, "logs/plugins.log")),
            line => line.EndsWith("->>LegalAge:16, legalAgeFromBackend:2.5", StringComparison.Ordinal));

        // Throws unless the placement has exactly one row.
        static double GapAt(GameManager.ePlacement placement) =>
            Manager.m_ZaprAdFrequencyList.Single(row => row.m_Placement == placement).Adfrequency;
    });
}
