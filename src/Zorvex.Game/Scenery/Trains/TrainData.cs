using Zorvex.Engine.Audio;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Trains;

/// <summary>The catalogue of railways: the cars of each kind of train, their gauges and sounds, and the track's materials.</summary>
public sealed class TrainData : Component
{
    public enum TrainType
    {
        Cargo = 0,
        RollerCoaster = 1,
    }

    public enum MaterialType
    {
        Steel = 0,
        Stone = 1,
        Wood = 2,
        Concrete = 3,
        Red = 4,
        White = 5,
    }

    public enum TerrainMaterial
    {
        Null = 0,
        Desert = 1,
        Terrain2 = 2,
        Rocks = 3,
    }

    /// <summary>The wagons that one kind of train can be made of.</summary>
    public sealed class CarArray
    {
        public Template[] Cars = [];
    }

    public TrainCreator.TrackParameters DefaultTrackParameters = new();

    /// <summary>The locomotive of each kind of train.</summary>
    public Template[] Veturit = [];

    public CarArray[] Cars = [];
    public Material[] Materials = [];
    public Material[] DitchMaterials = [];
    public Material? TrackMaterial;
    public Material? TrackBeamMaterial;

    /// <summary>The sound played once when a train is made, then the one it runs to.</summary>
    public SoundClip[] TrainAudioClips = [];

    public float AudioclipMaxDistance = 100;

    /// <summary>The gauge of each kind of train, in metres between the rails.</summary>
    public float[] TrainWidths = [];

    public Material GetMaterial(MaterialType type) => Materials[(int)type];

    public Material GetDitchMaterial(TerrainMaterial terrain) => DitchMaterials[(int)terrain];

    public Template GetVeturi(TrainType trainType) => Veturit[(int)trainType];

    public Template GetCar(TrainType trainType, int carIndex) => Cars[(int)trainType].Cars[carIndex];

    public float GetWidht(TrainType trainType) => TrainWidths[(int)trainType];

    public TrainCreator.TrackParameters GetDefaultTrackParameters() => DefaultTrackParameters;

    public void AddAudioSourceToCar(Node car, int audioClipIndex, bool isLooping, bool is3dSound)
    {
        if (SoundController.InstanceOrNull is not { } sounds)
            return;

        var source = sounds.CreateAudioSource(car, TrainAudioClips[audioClipIndex], isLooping, is3dSound);
        source.MaxDistance = AudioclipMaxDistance;
        source.PlaysWhenActivated = true;
        source.Play();
    }
}
