/*
 * Checks when ads may show, what they pay and how the game carries on around them. Some tests
 * press buttons in a running game, while those that use StartMediation bring up only the mediation
 * layer, with a stored country and age. Configure replaces the rules in force, so a test can run
 * many cases in one game, and whether a full-screen ad is up is read from App.Suspended. The ad
 * network and the consent kit are reached through Device, where tests can load ads or swap in a
 * scripted answer.
 */
using OMPlugins;
using OMPlugins.AdMediation;
using OMUtils;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Services;
using Wickmore.Platform;

namespace Wickmore.Game.Tests.Services;

public sealed class AdTests
{
    private const string EveryFill = """{ "adFill": ["rewarded", "interstitial", "banner"] }""";

    /// <summary>
    /// Holds the inner part of a JSON object, without braces, for Configure to complete. The video
    /// order names two networks that are not enabled before ironsource, so choosing one has to pass
    /// over them.
    /// </summary>
    private const string OneNetwork = """
        "enabledAdSdk": ["ironsource"],
        "defaultSdkOrderForVideoRewardAds": ["Fyber", "nobody", "ironsource"], "defaultSdkOrderForInterstitialAds": ["ironsource"]
        """;

    private static GameManager Manager => GameManager.SharedInstance;

    [Fact]
    public void A_video_pays_once_when_watched_and_nothing_when_closed_early() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.FirstRun();
        var coins = Manager.GetCurrentCoins();
        // Both ways out of a video, its close button and the Back key, must leave the coins as
        // they were.
        foreach (var leave in new Action[] { () => game.Click("CloseAd"), game.Back })
        {
            game.Click("FreeCoins");
            // Time.Now must read the same after four seconds of waiting, which shows that the game
            // clock stands still behind the video.
            var heldAt = Time.Now;
            game.Wait(4);
            Assert.Equal((true, heldAt, false), (game.Sees("DRINKS BREAK"), Time.Now, IsSounding()));
            leave();
            game.Wait(6);
            Assert.Equal((coins, true), (Manager.GetCurrentCoins(), IsSounding()));
            Assert.NotNull(game.Find("QUICK MATCH"));
        }

        game.Click("FreeCoins");
        // A video pays within the 5.5 seconds allowed further down, so 12 seconds leaves room for
        // a second payment, which would show as 200 coins instead of 100.
        game.Wait(12);
        Assert.Equal((coins + 100, true), (Manager.GetCurrentCoins(), IsSounding()));

        // The placements are read from the public constants by reflection, so a new constant is
        // tested without a change here. A public field that is not a constant would make
        // GetRawConstantValue throw.
        var placements =
            typeof(OMAdSupportManager).GetFields().Select(constant => (string)constant.GetRawConstantValue()!).ToList();
        List<string> paid = [];
        foreach (var placement in placements)
        {
            OMAdSupportManager.ShowVideoRewardAd(placement, info => paid.Add(info.IsRewardDue ? info.placementKey : "nothing"));
            game.Wait(5.5f);
        }

        Assert.Equal(placements, paid);
        Assert.False(OMAdSupportManager.IsInterstitialAvailable("Store"));
    });

    [Fact]
    public void Offline_no_placement_fills_and_each_offer_says_why_and_pays_nothing() => OwnProcess.Run(() =>
    {
        // The settings offer every kind of ad, so it is the missing connection, not a lack of
        // fill, that must stop them.
        using var game = new GameDriver(new RunOptions { Settings = """{ "reachable": false, "adFill": ["rewarded", "interstitial", "banner"] }""" });
        game.FirstRun();
        var coins = Manager.GetCurrentCoins();
        List<string> paid = [];
        foreach (var placement in typeof(OMAdSupportManager).GetFields().Select(constant => (string)constant.GetRawConstantValue()!))
        {
            Assert.False(OMAdSupportManager.IsVideoAvailable(placement), placement);
            // The callback records the placement whether or not a reward is due, so the count of 0
            // at the end shows that it was never called.
            OMAdSupportManager.ShowVideoRewardAd(placement, info => paid.Add(placement));
            game.Wait(0.5f);
            Assert.False(App.Suspended, placement);
        }

        Device.AdNetwork.LoadInterstitial();
        Device.AdNetwork.LoadBanner("Banner_Store", BannerPosition.Bottom);
        game.Wait(1);
        Assert.Equal((false, null), (Device.AdNetwork.IsInterstitialReady, Stage.Find("BannerOverlay")));

        // The free-coins buttons are hidden offline; were one pressed, it would only explain.
        Assert.False(game.Sees("FreeCoins"));
        Manager.OnFreeCoinButtonClick();
        game.WaitFor("Please check your internet connection");
        game.Wait(6);
        Assert.Equal((coins, 0), (Manager.GetCurrentCoins(), paid.Count));
    });

    [Fact]
    public void A_network_runs_only_where_age_and_country_allow() => OwnProcess.Run(() =>
    {
        // The country is NP throughout. Age 0 counts as a child but -1 does not, and the
        // children's list matches only the lower-case name. An enabled country overrides a
        // disabled one, but not the switch that turns off all countries. The broken rules follow a
        // case that allows the network, so they also show that earlier rules do not stay in force.
        using var game = StartMediation();
        (string Rule, float Age, bool Runs)[] cases =
        [
            (""" "sdkNotAllowedForChildrenList": ["ironsource"] """, 0, false),
            (""" "sdkNotAllowedForChildrenList": ["ironsource"] """, -1, true),
            (""" "sdkNotAllowedForChildrenList": ["ironsource"], "safeAgeForChildren": 0 """, 13, true),
            (""" "sdkNotAllowedForChildrenList": ["IRONSOURCE"] """, 5, true),
            (""" "shouldDisableAdSdksForAllCountries": true, "enabledCountryList": ["NP"] """, 30, false),
            (""" "disabledCountryList": ["NP"] """, 30, false),
            (""" "disabledCountryList": ["NP"], "enabledCountryList": ["NP"] """, 30, true),
            (""" "disableAdSdkForCountry": { "IRONSOURCE": ["NP"] } """, 30, false),
            (""" "disableAdSdkForCountry": { "IRONSOURCE": ["NP"] }, """
                + """ "enableAdSdkForCountry": { "IRONSOURCE": ["NP"] } """, 30, true),
            (""" "enableAdSdkForCountry": { "IRONSOURCE": ["IE"] } """, 30, false),
            (""" "placements": null, "disabledCountryList": null """, 30, true),
            (" broken ", 30, false),
        ];
        Assert.All(cases, test =>
        {
            Configure(test.Rule);
            Assert.Equal(test.Runs, AdMediationManager.IsSDkEnabled(AdSdk.IRONSOURCE, test.Age));
        });
    });

    [Fact]
    public void Tiers_delays_and_caps_decide_when_an_ad_may_show() => OwnProcess.Run(() =>
    {
        using var game = StartMediation();
        // Asks about both kinds of ad for one placement, so a rule meant for one kind is also seen
        // to leave the other alone.
        static (bool, bool) Offered() =>
            (AdMediationManager.IsVideoAdAvailable("Spot"), AdMediationManager.IsInterstitialAdAvailable("Spot"));
        (string Tiers, bool Video, bool Interstitial)[] cases =
        [
            (""" "minDaysToShowInterstitialAds": { "OTHERS": 1 } """, true, false),
            (""" "minUserXPToShowRewardedAds": { "TIER_3": 5, "TIER_1": 0 },""" +
                """ "countriesTierForRewardedAds": { "TIER_3": ["Nepal"], "TIER_1": ["NEPAL"] } """, false, true),
            (""" "paidUserRangeToShowAds": { "OTHERS": { "min": 0, "max": 5 } } """, true, false),
            (""" "paidUserRangeToShowAds": { "OTHERS": { "min": 1, "max": 5 } } """, true, true),
            (""" "paidUserRangeToShowAds": { "OTHERS": { "min": -5, "max": -1 } } """, false, false),
        ];
        // NEPAL is listed under two tiers, and the refused video shows that TIER_3, listed first,
        // applies whatever the letter case. For a user who has bought nothing, a paid range of 0
        // to 5 stops interstitials, 1 to 5 stops neither kind and -5 to -1 stops both.
        Assert.All(cases, test =>
        {
            Configure($$""" "tierWiseAdMonetizationConfig": { {{test.Tiers}} } """);
            Assert.Equal((test.Video, test.Interstitial), Offered());
        });

        // The placement and country differ in letter case from the names asked for and stored, and
        // must still match. The cap is therefore 2 a day, not the 9 for others, and the third of
        // three videos fails.
        Configure("""
            "adMonetizationKeys": { "interstitialDelayOnRewardedAdsInSec": 60 },
            "placements": [{ "name": "spot", "frequencyPerDay": { "NePal": 2, "others": 9 } }]
            """);
        List<AdRequestInfo> results = [];
        for (var attempt = 0; attempt < 3; attempt++)
        {
            AdMediationManager.ShowVideoAd("Spot", results.Add);
            game.Wait(6);
        }

        Assert.Equal([true, true, false], results.Select(result => result.IsRewardDue));
        Assert.Equal((AdSdk.IRONSOURCE, true), (results[0].requestedSdk, results[2].isRequestFailed));
        // Elsewhere has no cap of its own, so what refuses it is the 60-second delay after a
        // rewarded video. A day later both the delay and the cap have run out.
        Assert.False(AdMediationManager.IsInterstitialAdAvailable("Elsewhere"));
        game.Calendar.Skip(TimeSpan.FromDays(1));
        Assert.Equal((true, true), Offered());
    });

    [Fact]
    public void Interstitials_are_spaced_and_the_first_of_a_run_is_refused() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { Settings = EveryFill });
        game.FirstRun();
        Assert.False(Shows("Store"), "The packaged rules spare the first session.");
        // Replaces the packaged rules with ones that restrict no placement, so the refusals below
        // come from the spacing and from the first request of the run.
        Configure(""" "placements": [] """);
        // Requests go out in array order. The first is refused, the second shows and the third
        // comes too soon after it, but Exit shows all the same.
        Assert.Equal([false, true, false, true], new[] { "Store", "Store", "Store", "Exit" }.Select(Shows));
        // After this wait Store may show again, and the two placements asked for straight after it
        // are refused.
        game.Wait(3.1f);
        Assert.Equal([true, false, false], new[] { "Store", "50Runs", "1" }.Select(Shows));

        bool Shows(string placement)
        {
            OMAdSupportManager.ShowInterstitialAd(placement);
            // The state has to be read straight after the request, because the wait below lasts
            // until the ad has gone. That wait also lets the next request start with no ad on
            // screen.
            var isShown = App.Suspended;
            game.WaitUntil(() => !App.Suspended, "the card to go");
            return isShown;
        }
    });

    [Fact]
    public void A_match_goes_on_after_a_revive_video_is_left_and_after_an_interstitial() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        match.Start(new Playtest.Matches.MatchPlan());
        match.Deliver("W");
        game.WaitFor("WATCH");
        game.Click("WATCH");
        // The video is closed early, so no revive is earned and the wicket stands: 0 for 1 after
        // one ball.
        game.Click("CloseAd");
        match.ReachNextBall();
        Assert.Equal("0/1 in 0.1", ScriptedMatch.Score);

        App.Settings = App.Settings.With(EveryFill);
        Configure(""" "placements": [] """);
        Device.AdNetwork.LoadInterstitial();
        Manager.ZaprVariableInit();
        match.Bowl("1 1 1 1");
        // The sixth ball is delivered on its own because the ad comes up before the next ball can
        // be reached. Four singles and a four make 8, and with the wicket ball that is one full
        // over, 1.0.
        match.Deliver("4");
        game.WaitFor("ADVERTISEMENT");
        game.WaitUntil(() => !App.Suspended, "the card to go");
        match.ReachNextBall();
        Assert.Equal("8/1 in 1.0", ScriptedMatch.Score);
    });

    [Fact]
    public void Consent_is_given_only_by_the_whole_id_or_assumed_only_without_an_error() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        staged.ServeVariables(new { gameVariables = new { Enable_Consent_Non_Gdpr_Country = "true" } });
        var game = staged.Launch(EveryFill);
        // Banners are among the ads that fill, yet one asked for straight after launch must not
        // appear.
        OMIronSourceManager.LoadBannerAd("Banner_Store", BannerPosition.Bottom);
        Assert.Null(Stage.Find("BannerOverlay"));

        (ScriptedConsent Flow, bool? Flag)[] cases =
        [
            (new(PrivacyOptions.Required, "1~70.2878.89"), true),
            (new(PrivacyOptions.Required, "1~12878.28780"), false),
            (new(PrivacyOptions.Required, "2~70~dv.2878"), false),
            (new(PrivacyOptions.NotRequired, ""), true),
            (new(PrivacyOptions.NotRequired, "", new ConsentError(2, "No connection")), null),
        ];
        // Only 2878 as a whole entry in the first list gives consent: 12878 and 28780 merely
        // contain it, and in the third case it stands after dv. Where no form is required consent
        // is assumed, unless the update reported an error, which leaves the flag null.
        Assert.All(cases, test =>
        {
            // The flag is reset to null for each case, so a value left by the one before cannot
            // pass for a result.
            var isDone = false;
            (Device.Consent, Device.AdNetwork.Consent) = (test.Flow, null);
            OMAdManager.Instance.Initialize(30, () => isDone = true);
            game.WaitUntil(() => isDone, "consent");
            Assert.Equal(test.Flag, Device.AdNetwork.Consent);
        });
    });

    /// <summary>
    /// A looping emitter that is playing stands for the game's own sound, which must stop during a
    /// video and come back afterwards.
    /// </summary>
    private static bool IsSounding() =>
        Stage.FindAll<Engine.Audio.AudioEmitter>().Exists(emitter => emitter is { Loop: true, IsPlaying: true });

    /// <summary>
    /// Doubled braces come out as single ones, so the rules join the network settings in one JSON
    /// object. The rules must therefore be members without outer braces.
    /// </summary>
    private static void Configure(string rules) => AdMediationConfig.Initialize($"{{ {OneNetwork}, {rules} }}");

    /// <summary>
    /// Code and name are both stored before mediation starts, because the rules use both: the
    /// network lists go by NP, the tiers and daily caps by NEPAL.
    /// </summary>
    private static GameDriver StartMediation()
    {
        var game = new GameDriver(new RunOptions { StartsGame = false, Settings = EveryFill });
        OMPluginsManager.Initialize();
        OMCountryUtil.Instance.SaveCountryCodeInLocalCache("NP");
        OMCountryUtil.Instance.SaveCountryNameInLocalCache("NEPAL");
        OMAdMediationManager.Initialize(30);
        game.Step(2);
        return game;
    }

    /// <summary>Answers from another thread, as a real kit may.</summary>
    private sealed record ScriptedConsent(PrivacyOptions PrivacyOptions, string Providers, ConsentError? Error = null) : IConsent
    {
        public ConsentStatus Status => ConsentStatus.NotRequired;

        /// <summary>
        /// Wait holds the caller until done has returned, so the answer is in when Update returns,
        /// and done must not itself wait for the caller to move on.
        /// </summary>
        public void Update(bool underAge, Action<ConsentError?> done) => Task.Run(() => done(Error)).Wait();

        public void ShowFormIfRequired(Action<ConsentError?> done) => done(null);

        public string ReadSharedPreference(string key) => Providers;
    }
}
