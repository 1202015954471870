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
    private static GameManager Manager => GameManager.SharedInstance;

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
        var warnings = Warnings.Record();
        var game = staged.Launch(prepare: () =>
        {
            OMPluginsManager.Initialize();
            foreach (var (file, path, value) in files)
            {
                var root = JsonNode.Parse(GameBalancingPlugin.GetDefaultFileData(file, false)!)!;
                var parent = path[..^1].Aggregate(root, (node, step) => step is int index ? node[index]! : node[(string)step]!);
                parent[(string)path[^1]] = value;
                AtomicFile.Write(OMHostManager.InDataFolder(CDNFileInfo.Folder + file), root.ToJsonString());
            }
        });
        game.FirstRun();
        Manager.ShowZaprAdsOnFrequency($"{GameManager.ePlacement.Over_End}");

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
        Assert.All(cases, test =>
        {
            Assert.Equal(test.Expected, test.Used);
            Assert.Contains(warnings, line => line.StartsWith(test.Line, StringComparison.Ordinal));
        });
    });
}
