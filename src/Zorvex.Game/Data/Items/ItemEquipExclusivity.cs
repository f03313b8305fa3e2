namespace Zorvex.Game.Data.Items;

/// <summary>Which body types may wear an item.</summary>
public enum ItemEquipExclusivity
{
    NoExclusivity,
    MaleOnly,
    FemaleOnly,
}
