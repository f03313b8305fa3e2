using Zorvex.Engine.Animation;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Bikes.Dressing;

/// <summary>Dresses a rider: one item in each slot, on a male or a female body.</summary>
public sealed partial class CharacterVisualController : Component
{
    private const float FullyFemale = 100;

    /// <summary>By <see cref="ItemEquipmentSlot"/>.</summary>
    public List<CharacterItem?> WornItemCopies = [.. new CharacterItem?[ItemDataAllSO.SlotCount]];

    /// <summary>By <see cref="ItemEquipmentParentSlot"/>.</summary>
    public Node?[] ItemParents = [];
    public bool IsMale = true;

    /// <summary>Worn where there is no catalogue to dress from.</summary>
    public Node? HelmetWhenNull;
    public CharacterAnimationController? CharacterAnimationController;
    public bool ShouldInitializeUsingStart = true;
    public SkinnedMeshRenderer[] SkinnedMeshRenderersTorso = [];
    public SkinnedMeshRenderer[] SkinnedMeshRenderersPants = [];

    /// <summary>Off for a rider that is not the player's own: it starts male, and saves nothing by itself.</summary>
    public bool useLocaldata = true;

    /// <summary>The scale of the whole female rider.</summary>
    public Vector3 FemaleHeadScale = Vector3.One;
    public bool ShouldReWearPlayerItemsOnEnable;

    private TrackData? _ghostData;
    private bool _isInitialized;

    /// <summary>How a menu rider shows off a new item.</summary>
    public enum CharacterAnimations
    {
        NewHelmet,
        NewTorso,
        NewLegs,
    }

    /// <summary>The bones that the first fifteen attachment points sit on.</summary>
    // csharpier-ignore
    public static IReadOnlyList<string> parentNames { get; } =
    [
        "Head", "L.Shoulder", "R.Shoulder", "L.Arm", "R.Arm", "L.Hand", "R.Hand", "Spine.003", "L.Hip", "R.Hip",
        "L.Shin", "R.Shin", "L.Foot", "R.Foot", "Spine.002",
    ];

    private static bool IsPlayerMale => LocalDataManager.InstanceOrNull is not { SelectedBodyType: not 0 };

    private bool IsGhost => _ghostData is not null;
    private bool IsThePlayer => useLocaldata && !IsGhost;
    private CharacterHead? Head => WornItemCopies[(int)ItemEquipmentSlot.Head].OrNull()?.Node.Get<CharacterHead>();

    /// <summary>What the rider wears when nothing is being tried on.</summary>
    private SingleItemData[] Outfit =>
        _ghostData is { } ghost
            ? ItemDataManager.Instance.GetPlayerWornItemDatas(ghost.Profile.Items)
            : ItemDataManager.Instance.GetPlayerWornItemDatas();

    public void Initialize()
    {
        IsMale =
            LocalDataManager.InstanceOrNull is null || !useLocaldata || (_ghostData?.Profile.IsMale ?? IsPlayerMale);
        bool hasCatalogue = ItemDataManager.InstanceOrNull is not null;
        HelmetWhenNull?.IsActive = !hasCatalogue;
        if (!hasCatalogue)
            return;

        WearOutfit();
        SetGenderSpecificValues(switchGender: false);
        _isInitialized = true;
    }

    /// <summary>Dresses the rider as the owner of a drive.</summary>
    public void SetGhost(TrackData data)
    {
        _ghostData = data;
        Initialize();
    }

    public void SetGenderTo(bool isMale)
    {
        if (IsMale != isMale)
            SetGenderSpecificValues(switchGender: true);
    }

    public void SetGenderSpecificValues(bool switchGender)
    {
        IsMale ^= switchGender;
        if (switchGender && IsThePlayer)
            LocalDataManager.InstanceOrNull?.SelectedBodyType = IsMale ? 0 : 1;

        ReplaceItemsOfTheOtherBody();
        Node.LocalScale = IsMale ? Vector3.One : CharacterSlotItem.OneWhenUnset(FemaleHeadScale);
        if (IsMale)
            ItemParents[(int)ItemEquipmentParentSlot.Head]?.LocalPosition = Vector3.Zero;
        foreach (var skin in SkinnedMeshRenderersTorso.Concat(SkinnedMeshRenderersPants))
            skin.BlendShapeWeight = IsMale ? 0 : FullyFemale;

        CharacterAnimationController.OrNull()?.SetGenderSpecificValues(IsMale);
        Head?.SetHeadTo(IsMale);
    }

    public void DisableAllTorsoRenderers() => ShowOnly(null, SkinnedMeshRenderersTorso);

    /// <summary>Leaves only the hat or helmet.</summary>
    public void DisableHead() => Head?.DisableBothHeads();

    public void SetAnimationToSate(CharacterAnimationController.CharacterAnimationState state) =>
        CharacterAnimationController?.SetAnimationState(state, useRandomPlaySpeed: true);

    public void ForceAnimateClip(AnimationClip clip) => CharacterAnimationController?.ForceAnimateAnimation(clip);

    public Node?[] GetReferencesToParentTransforms() => ItemParents;

    public void SetReferencesToParentTransforms(Node?[] parents) => ItemParents = parents;

    protected override void Started()
    {
        if (!_isInitialized && ShouldInitializeUsingStart)
            Initialize();
    }

    protected override void Activated()
    {
        if (!_isInitialized || !ShouldReWearPlayerItemsOnEnable)
            return;

        WearOutfit();
        SetGenderTo(IsPlayerMale);
    }

    private void WearOutfit() => ForceWearItems([.. Outfit.Select(item => item.ItemId)]);

    /// <summary>Only the player's own rider may change the saved outfit; a preview of someone else must not undress it.</summary>
    private void ReplaceItemsOfTheOtherBody()
    {
        if (ItemDataManager.InstanceOrNull is not { } items)
            return;

        var unfit = IsMale ? ItemEquipExclusivity.FemaleOnly : ItemEquipExclusivity.MaleOnly;
        var worn = IsThePlayer
            ? Outfit
            : items.GetPlayerWornItemDatas([.. WornItemCopies.Select(item => item?.itemId ?? 0)]);
        foreach (var item in worn.Where(item => item.ItemExclusivity == unfit))
            EquipItem(0, item.EquipmentSlot, saveAsEquipped: IsThePlayer);
    }
}
