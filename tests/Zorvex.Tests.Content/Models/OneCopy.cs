using Zorvex.Content.Models.Props;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Models;

/// <summary>A prop scattered once where it is modelled, to look at the models that its copies take by their size.</summary>
internal static class OneCopy
{
    /// <summary>The scatter of the prop's own model, which carries its plainer ones; its lights come after it.</summary>
    public static MeshScatter Of(Prop prop) =>
        prop.Scattered([new MeshCopy(Matrix4x4.Identity, Color.White)]).AllInChildren<MeshScatter>()[0];
}
