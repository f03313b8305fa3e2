namespace Zorvex.Game.Bikes.Dressing;

/// <summary>The points of a rider that outfit parts hang on. A right point comes directly after its left one.</summary>
public enum ItemEquipmentParentSlot
{
    Head,
    ShoulderLeft,
    ShoulderRight,
    ArmLeft,
    ArmRight,
    HandLeft,
    HandRight,
    Torso,
    HipLeft,
    HipRight,
    ShinLeft,
    ShinRight,
    FootLeft,
    FootRight,
    Stomach,
    Pelvis,
    MiddleFingerLeft,
    MiddleFingerRight,
    IndexFinderLeft,
    IndexFingerRight,
}
