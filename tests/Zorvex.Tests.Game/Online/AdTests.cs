/*
 * Checks when advertisements may appear, when a rewarded one pays, and that the consent answer
 * lasts, along with the gems given for a newer version. Most tests reach the menu through
 * AfterLevels, which fakes progress and loads the ads, and probe the timing with
 * ShowsInterstitial. ForgetfulNetwork takes the place of the ad network where the order of its
 * events matters. It and the consent setup must be installed before the launch to the menu, so
 * those tests build the game and launch it in separate steps.
 */
using Zorvex.Desktop.Online;
using Zorvex.Engine.Input;
using Zorvex.Engine.Storage;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Online.Store;
using static Zorvex.Game.Online.Ads.AdManager;

namespace Zorvex.Tests.Game.Online;

public class AdTests
{
    private static AdManager Ads => AdManager.Instance;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void Each_kind_waits_for_its_number_of_completed_levels(int levels, bool interstitial, bool rewarded)
    {
        using var game = AfterLevels(levels);

        Assert.Equal(rewarded, Ads.IsAdAvailable(AdType.skip_level));
        Assert.Equal(interstitial, ShowsInterstitial(game));
    }

    [Fact]
    public void Interstitials_keep_their_distance_and_a_rewarded_break_pushes_the_next_one_back()
    {
        using var game = AfterLevels(4);
        // Fewer frames per second keep the long waits cheap: 145 seconds are 1450 frames.
        game.FramesPerSecond = 10;
        Assert.True(ShowsInterstitial(game));
        // 145 seconds after the first one is too early and about 151 is enough, which puts the
        // required distance between the two.
        game.RunSeconds(145);
        Assert.False(ShowsInterstitial(game));
        game.RunSeconds(6);
        Assert.True(ShowsInterstitial(game));

        game.RunSeconds(30);
        int rewards = 0;
        Ads.TryToShowRewarded(AdType.testdrive, () => rewards++);
        // A key closes an interstitial, but here it must not bring the reward early.
        game.Tap(Key.Space);
        Assert.Equal(0, rewards);
        // Already 235 seconds after the last interstitial, which would do without the rewarded
        // break. Counted from that break, 205 seconds are too few and about 211 are enough.
        game.RunSeconds(205);
        Assert.False(ShowsInterstitial(game));
        game.RunSeconds(6);
        Assert.True(ShowsInterstitial(game));
        Assert.Equal(1, rewards);

        // A purchase ends the interstitials however long the wait, while rewarded ones stay on
        // offer.
        LocalDataManager.Instance.IapBought = true;
        game.RunSeconds(200);
        Assert.False(ShowsInterstitial(game));
        Assert.True(Ads.IsAdAvailable(AdType.level_end_reward));
    }

    [Fact]
    public void The_breaks_deal_every_riding_tip_once_before_any_comes_again_and_never_one_twice_running()
    {
        using var game = AfterLevels(4);
        var tips = new List<string>();
        for (int i = 0; i < 24; i++)
        {
            Ads.TryToShowRewarded(AdType.testdrive, () => { });
            game.RunFrames(2);
            tips.Add(game.Find<AdBreakUI>().Tip.Text);
            game.RunSeconds(4);
        }

        // The number of tips is taken from what was seen, so adding a tip needs no change here.
        int kinds = tips.Distinct().Count();
        Assert.True(kinds > 2, $"Only {kinds} tips came round.");
        // Cuts the breaks into rounds of that size, each without a repeat. With five tips, 24
        // breaks make four full rounds and one of four, hence the comparison with the round's own
        // length.
        Assert.All(tips.Chunk(kinds), round => Assert.Equal(round.Length, round.Distinct().Count()));
        // Neighbours are compared across round borders as well, where the last tip of one round
        // could open the next.
        Assert.DoesNotContain(tips.Zip(tips.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// Without an announcement the watched time decides: 19 seconds pay nothing, 21 do. The last
    /// case has both grounds for paying and must still pay once.
    /// </summary>
    [Theory]
    [InlineData(19, false, 0)]
    [InlineData(19, true, 1)]
    [InlineData(21, false, 1)]
    [InlineData(21, true, 1)]
    public void A_network_that_announces_the_reward_late_or_never_pays_at_most_once(
        int watchedSeconds,
        bool announcesLate,
        int paid
    )
    {
        using var game = new TestGame();
        var network = new ForgetfulNetwork();
        // Replaces only the network and keeps the other ad settings. It has to happen before the
        // launch below.
        HostPlatform.Instance.Ads = HostPlatform.Instance.Ads! with { Network = network };
        game.Headless.LaunchToMenu();
        int rewards = 0;

        Ads.TryToShowRewarded(AdType.item_reward, () => rewards++);
        // Only the wall clock moves and no frame runs, so the watched time has to be measured by
        // that clock.
        game.WallClock.Advance(TimeSpan.FromSeconds(watchedSeconds));
        network.End(announcesLate);

        Assert.Equal(paid, rewards);
    }

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Not now", false)]
    public void No_advertisement_starts_before_consent_and_the_answer_is_remembered(string answer, bool starts)
    {
        // Shared by both launches, so the second finds the answer the first one saved.
        var folder = new MemoryFolder();
        using (var game = Unasked(folder))
        {
            Ads.TryToShowInterstitial();
            game.WaitFor("Ad Breaks");
            Assert.False(Ads.IsInitialized);
            game.Click(answer);
            Assert.Equal(starts, Ads.IsInitialized);
        }

        using var later = Unasked(folder);
        later.RunSeconds(1);
        // No popup on the second launch, even after a refusal: the player is asked once.
        Assert.Equal((null, starts), (later.Popup, Ads.IsInitialized));
    }

    /// <summary>
    /// A recorded version of 0 means there is nothing to compare with and pays nothing; 0.9 is
    /// older than the running game and pays 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.9f, 5)]
    public void The_first_launch_of_a_newer_version_pays_its_gems_once(float recordedVersion, int gems)
    {
        using var game = TestGame.InMenu();
        LocalDataManager.Instance.UpdateVersionAgreedUpon = recordedVersion;

        var check = new CheckForUpdate();
        check.CheckForStoreUpdate();
        // The second check must find the new version recorded, otherwise there would be 10 gems or
        // another popup.
        check.CheckForStoreUpdate();
        if (gems > 0)
            game.Click("Great!");
        game.RunSeconds(1);

        Assert.Equal((null, gems), (game.Popup, LocalDataManager.Instance.Gems));
    }

    /// <summary>
    /// Writes one star for each level straight into the save, so PlayerProgress has to be reloaded
    /// before the ads are loaded on the strength of it.
    /// </summary>
    private static TestGame AfterLevels(int count)
    {
        var game = TestGame.InMenu();
        LocalDataManager.Instance.LevelStars = [.. Enumerable.Repeat(1, count)];
        PlayerProgress.Reload();
        game.RunFrames(2);
        Ads.LoadBothAds();
        game.RunFrames(3);
        return game;
    }

    private static TestGame Unasked(DataFolder folder)
    {
        var game = new TestGame(folder);
        // Replaces the online setup before the launch, so that consent is not presumed and has to
        // be asked for.
        OnlineSetup.Install(new BackendLink(game.Backend.Connect(), server: null), region: "FI", presumeConsent: false);
        game.Headless.LaunchToMenu();
        return game;
    }

    /// <summary>Asks for one, and closes it with a key if it comes.</summary>
    private static bool ShowsInterstitial(TestGame game)
    {
        Ads.TryToShowInterstitial();
        game.RunFrames(2);
        bool isShown = game.Sees("Riding tip");
        // The manager's flag must agree with the screen, both while a break shows and after it is
        // closed or was refused.
        Assert.Equal(isShown, Ads.IsTryingToShowInterstitialAd);
        if (isShown)
            game.Tap(Key.X);
        Assert.False(Ads.IsTryingToShowInterstitialAd);
        return isShown;
    }

    /// <summary>
    /// Network and rewarded ad in one object, so End can raise the events the manager listens to.
    /// Interstitials get a separate instance and stay out of it. It is ready at all times and
    /// raises no loading or failure events, which is why their accessors are empty.
    /// </summary>
    private sealed class ForgetfulNetwork : IAdNetwork, IFullScreenAd
    {
        public event Action? Rewarded;
        public event Action? Closed;

        public event Action? Loaded
        {
            add { }
            remove { }
        }
        public event Action? LoadFailed
        {
            add { }
            remove { }
        }
        public event Action? DisplayFailed
        {
            add { }
            remove { }
        }

        public bool IsReady => true;

        public IFullScreenAd CreateInterstitial(string unitId) => new ForgetfulNetwork();

        public IFullScreenAd CreateRewarded(string unitId) => this;

        public void Start(string appKey, Action<bool> onFinished) => onFinished(true);

        public bool IsCapped(string placement) => false;

        public void Load() { }

        public void Show(string? placement) { }

        public void End(bool announcesReward)
        {
            // Closing comes first on purpose: the reward then arrives after the ad is already
            // over, or not at all.
            Closed?.Invoke();
            if (announcesReward)
                Rewarded?.Invoke();
        }
    }
}
