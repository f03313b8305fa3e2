namespace Zorvex.Game.Data;

/// <summary>A bike model. The number is its id in the catalogue, in saves and in recorded drives.</summary>
public enum Bike
{
    Null,
    Motocross,
    Trial,
    Classic,
    MiniBike,
    DirtBike,
    Cruiser,
    Rerovoz,
    Scythe,
    Chopper,
    Kestrov,
}
