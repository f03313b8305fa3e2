/*
 * Follows one currency reward from payment to display: 250 coins are paid in with a particle
 * effect of 30 coins, which leave in batches, fly to the top bar and make its counter run up. Two
 * callbacks count the arrivals and the end of the effect. The first loop samples the departures
 * frame by frame, and the second records the counter until it has finished.
 */
using System.Globalization;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Screens.Menu;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class CurrencyRewardTests : MenuTest
{
    private static ResourceContainerUI CoinCounter =>
        MainMenuUI.Instance.TopBarUI.resourceContainers.Single(counter => counter.Currency == Currency.Coins);

    [Fact]
    public void Thirty_coins_fly_out_three_at_a_time_and_land_in_the_coin_counter_which_then_counts_up()
    {
        int landed = 0,
            finished = 0;
        Save.ModifyCurrency(
            250,
            Currency.Coins,
            particleData: new()
            {
                Parent = MainMenuUI.Instance.NonSafeAreaParent,
                Currency = Currency.Coins,
                Amount = CurrencyRewardEffect.GetCurrencyAmountText(Currency.Coins, 250),
                ParticleCount = 30,
                ParticleSpawnTime = 1,
                OnParticleArrived = () => landed++,
                OnFinishedCallBack = () => finished++,
            }
        );
        Game.RunFrames(1);
        var effect = Game.Find<CurrencyRewardEffect>();
        Assert.True(Game.Sees("+250"));

        // Batches leave a tenth of a second apart, so the last one is out 0.9 s after the first.
        List<(float Seconds, int Out)> spawned = [];
        for (float seconds = 0; seconds < 1.2f; seconds += Game.Here(() => Clock.FrameSeconds))
        {
            Game.RunFrames(1);
            // Landed coins are added to those still in flight, so an early arrival does not lower
            // the count of coins sent out.
            spawned.Add((seconds, landed + effect.RewardParticles.SpawnParent.Children.Count(p => p.IsActive)));
        }
        Assert.All(spawned, moment => Assert.Equal(0, moment.Out % 3));
        Assert.Equal(3, spawned[0].Out);
        float allOut = spawned.First(moment => moment.Out == 30).Seconds;
        Assert.InRange(allOut, 0.85f, 0.95f);

        List<int> shown = [];
        // The loop needs both the finishing callback and a counter at 250, since either may come
        // first; 600 frames are the limit.
        for (int frame = 0; frame < 600 && (finished == 0 || shown is not [.., 250]); frame++)
        {
            Game.RunFrames(1);
            shown.Add(Shown(CoinCounter));
        }
        Assert.Equal((30, 1), (landed, finished));
        Assert.Equal(250, Save.Coins);
        Assert.Equal(250, shown[^1]);
        // Equal to its own sorted copy means the sequence never falls, though it may repeat a
        // value.
        Assert.True(shown.SequenceEqual(shown.Order()), "The counter only counts up.");
        Assert.True(shown.Distinct().Count() > 10, "It counts, not jumps.");
    }

    /// <summary>
    /// Only what follows the first '&gt;' is parsed, without thousands commas: "&lt;tag&gt;1,250"
    /// gives 1250. Without a '&gt;' IndexOf returns -1, so the slice starts at 0 and takes the
    /// whole text.
    /// </summary>
    private static int Shown(ResourceContainerUI counter) =>
        int.Parse(
            counter.text.Text[(counter.text.Text.IndexOf('>') + 1)..].Replace(",", ""),
            CultureInfo.InvariantCulture
        );
}
