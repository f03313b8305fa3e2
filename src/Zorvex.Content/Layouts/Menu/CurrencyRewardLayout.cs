/*
 * Builds the reward effects for coins and gems and the particles that fly in them. Effect draws
 * the turning pictures once for each currency and returns a template, whose Build makes the
 * message, the particle source and the sparks around one CurrencyRewardEffect. Particle is a
 * separate template, and its borrower sets the picture and size.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The burst of coins or gems that flies to its counter.</summary>
internal static class CurrencyRewardLayout
{
    /// <summary>
    /// Eight pictures cover half a turn in steps of 22.5 degrees, from 0 to 157.5. At 180 the
    /// picture would look the same as at 0, so the cycle closes without a repeated frame.
    /// </summary>
    private const int TurnPictures = 8;

    public static readonly Template Coins = Effect("Coin reward", Pictures.Coin, Palette.Yellow, particles: 24);
    public static readonly Template Gems = Effect("Gem reward", Pictures.Gem, Palette.Violet, particles: 14);

    /// <summary>One flying coin or gem; whoever borrows it sets its pictures and size.</summary>
    public static readonly Template Particle = new("Reward particle", BuildParticle);

    private static Template Effect(string name, Sprite picture, Color color, int particles)
    {
        // Drawn outside Build, so all effects made from one template share these sprites.
        Sprite[] turn =
        [
            .. Enumerable.Range(0, TurnPictures).Select(step => Turned(picture, 180f * step / TurnPictures)),
        ];
        return new(name, Build);

        Node Build()
        {
            var effect = new CurrencyRewardEffect
            {
                textAnimator = new(),
                RewardParticles = new()
                {
                    rewardSprites = turn,
                    amountOfParticles = particles,
                    spawnTotalTime = 0.4f,
                    minSpeed = 160,
                    maxSpeed = 460,
                    minAcceleration = 7000,
                    maxAcceleration = 10_000,
                },
            };
            // Each label is stored twice, once as the text to write and once as the node that
            // holds it. The amount takes the currency's colour, moved a quarter of the way to
            // white.
            var lines = Column(
                0,
                Title("", 52).Into(out effect.TitleText).Into(out effect.titleParent),
                Title("", 104)
                    .Tint(Color.Lerp(color, Palette.White, 0.25f))
                    .Into(out effect.RewardText)
                    .Into(out effect.rewardParent)
            );
            var message = Layer(
                    Picture(Pictures.Glow)
                        .Tint(Palette.Ink.WithAlpha(0.9f))
                        .Set<Image>(glow => glow.Fit = ImageFit.Stretch)
                        .Fill(new(-220, -140)),
                    Clickable(lines).OnClick(effect.OnEffectClicked)
                )
                .Size(760, 220)
                .Faded()
                .Hidden();
            // The sequences can only be set now, since they need the finished message node. The
            // message fades from 1.5 s to 1.8 s and is then switched off.
            effect.textAnimator.sequences = [Announcement(message)];
            return Layer(
                effect,
                effect.textAnimator,
                Layer(effect.RewardParticles).Into(out effect.RewardParticles.SpawnParent),
                message.Into(out effect.textParent),
                Sparks(color).Into(out effect.particleEffect)
            );
        }
    }

    /// <summary>Pops up, stays to be read, and leaves so that it takes no more clicks.</summary>
    private static TweenAnimator.Sequence Announcement(Node message) =>
        Motion.Sequence(
            TweenAnimator.Type.Appear,
            (message, Motion.Scale(0.3f, 1, 0.35f)),
            (message, Motion.Fade(1, 0, 0.3f).After(1.5f).Then(() => message.IsActive = false))
        );

    /// <summary>
    /// Paints the picture as if turned about its upright axis, by squeezing its width around the
    /// centre of a 100 by 100 canvas.
    /// </summary>
    private static Sprite Turned(Sprite picture, float degrees) =>
        new(
            $"{picture.Name} at {degrees}",
            100,
            100,
            canvas =>
            {
                // The width follows the cosine: 1 at 0 degrees, about 0.71 at 45, and 0 at 90,
                // where the floor of 0.2 keeps a thin edge visible. The absolute value widens it
                // again after 90 without mirroring it. The scale must come before the stamp to
                // affect it.
                canvas.Scale(MathF.Max(0.2f, MathF.Abs(Scalar.CosDegrees(degrees))), 1, 50, 50);
                canvas.Stamp(picture, 50, 50, 100);
            }
        );

    private static Node BuildParticle()
    {
        var particle = new RewardParticle { animator = new() };
        var picture = Picture().Into(out particle.OwnImage);
        // Hide starts at 1.2, the size where Appear ends, so the particle does not jump between
        // them.
        particle.animator.sequences =
        [
            Motion.Sequence(TweenAnimator.Type.Appear, (picture, Motion.Scale(0, 1.2f, 0.25f))),
            Motion.Sequence(TweenAnimator.Type.Hide, (picture, Motion.Scale(1.2f, 0.6f, 0.15f, Easing.Linear))),
        ];
        return Layer(picture, particle, particle.animator).Into(out particle.ownRect);
    }
}
