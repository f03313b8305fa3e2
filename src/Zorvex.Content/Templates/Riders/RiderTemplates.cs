/*
 * Makes riders that stand on their own feet, as a template for menus or as a finished node in a
 * chosen outfit. Both go through OnFoot, which builds a RiderFigure on MenuGraph and gives its
 * director the clips to play. Mannequin then turns off the dresser's start-up dressing and puts
 * the items on itself.
 */
using Zorvex.Content.Models.Riders;
using Zorvex.Engine.Animation;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data.Items;
using static Zorvex.Game.Bikes.Riders.CharacterAnimationController;

namespace Zorvex.Content.Templates.Riders;

/// <summary>The rider on foot, 1.8 m tall, standing on the origin and facing forward.</summary>
public static class RiderTemplates
{
    private const string Idle = nameof(CharacterAnimationState.Idle);

    /// <summary>The rider of the garage, previews and versus screens, who dresses from the player's outfit when started.</summary>
    public static Template Menu { get; } = new("Rider", () => OnFoot().Root);

    /// <summary>A rider in a fixed outfit, who needs no catalogue and no save: for pictures and displays.</summary>
    public static Node Mannequin(int head, int torso, int legs, bool isMale)
    {
        var rider = OnFoot();
        var dresser = rider.Dresser;
        (dresser.ShouldInitializeUsingStart, dresser.useLocaldata, dresser.IsMale) = (false, false, isMale);

        // Indexed by slot number: head 0, torso 1, legs 3, and item 0 elsewhere. The loop visits
        // every slot, so a slot numbered past 5 would need a longer array.
        int[] outfit = [head, torso, 0, legs, 0, 0];
        foreach (var slot in Enum.GetValues<ItemEquipmentSlot>())
            dresser.Wear(OutfitTemplates.For(slot, outfit[(int)slot]), slot, copyParentLayer: true);
        dresser.SetGenderSpecificValues(switchGender: false);
        return rider.Root;
    }

    private static RiderFigure OnFoot()
    {
        var rider = new RiderFigure(MenuGraph());
        var director = rider.Director;
        director.IdleClips = [RiderClips.MaleIdle, RiderClips.FemaleIdle];
        director.GreetingClips = [RiderClips.Wave, RiderClips.Salute];
        director.WinClips = [RiderClips.Cheer, RiderClips.Flex];
        director.LoseClips = [RiderClips.Sulk, RiderClips.Despair];
        director.WalkClips = [RiderClips.Walk];
        director.IdleBreakClips = [RiderClips.LookAround, RiderClips.Stretch];
        director.shouldUseIdleBreaks = true;
        return rider;
    }

    private static AnimatorGraph MenuGraph()
    {
        var graph = new AnimatorGraph { FadeSeconds = .2f }.State(Idle, RiderClips.MaleIdle);
        // Idle is taken out because it already has its clip above; the rest are declared without
        // one and lead back to it.
        foreach (string state in Enum.GetNames<CharacterAnimationState>().Except([Idle]).Append(IdleBreak))
            graph.State(state, then: Idle);

        // The order matters: ItemAnimationValue is compared with the index, so a NewItem trigger
        // with value 1 plays NewTorso. A value other than 0, 1 or 2 matches none of them.
        AnimationClip[] showingOff = [RiderClips.NewHelmet, RiderClips.NewTorso, RiderClips.NewLegs];
        foreach (var (value, clip) in showingOff.Index())
            graph
                .State(clip, then: Idle)
                .On("NewItem", to: clip.Name, when: rider => rider.GetFloat("ItemAnimationValue") == value);
        return graph;
    }
}
