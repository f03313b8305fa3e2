using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Core.Utilities;

public static partial class Helpers
{
    /// <summary>It names folders and database paths, and must read as one number.</summary>
    public const string ApplicationVersion = "1.0";

    public static bool IsAndroid => OperatingSystem.IsAndroid();
    public static bool IsIOS => OperatingSystem.IsIOS();
    public static bool IsMobile => IsAndroid || IsIOS;

    public static float GetGameVersion(string version = ApplicationVersion)
    {
        if (!float.TryParse(version, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
            Log.Error("WTF?? " + version);
        return number;
    }

    public static void OpenStore()
    {
        var links = ExternalLinks.Instance;
        links.Open(IsIOS ? links.IosStorePage : links.StorePage);
    }

    public static BikeController? GetBike(Node node) => node.InParents<BikeController>();

    public static bool IsBike(Collider collider) => GetBike(collider.Node) is not null;

    public static void SetLayerAllChildren(Node root, int layer) => root.SetLayerRecursively(layer);

    /// <summary>At the end of the frame while the node is in a scene; at once while it is only being built.</summary>
    public static void Destroy(Node node)
    {
        if (node.Scene is null)
            node.DestroyNow();
        else
            node.Destroy();
    }

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? CopyArray<T>(T[]? array) => array is null ? null : [.. array];
}
