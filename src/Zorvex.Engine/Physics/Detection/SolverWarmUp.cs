using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>
/// Compiles, in the background while a level loads, the physics library's code that the ahead-of-time build leaves to
/// the first contact: the methods it asks to have fully optimised, and its collision searches made for our own shapes.
/// Compiled on the game's thread instead, they cost the first frames of touching and landing tens of milliseconds.
/// </summary>
internal static class SolverWarmUp
{
    private static readonly Type[][] ShapePairs =
    [
        [typeof(ConvexShape), typeof(ConvexShape)],
        [typeof(Triangle), typeof(ConvexShape)],
        [typeof(ConvexShape), typeof(Triangle)],
    ];

    /// <summary>Compiled code serves every game in the process, so the work is done once.</summary>
    private static readonly Lazy<Task> Compiling = new(() => Task.Run(Prepare));

    public static void Begin() => _ = Compiling.Value;

    private static void Prepare()
    {
        foreach (var method in typeof(World).Assembly.GetTypes().SelectMany(MethodsOf))
            if (IsLeftToTheFirstCall(method))
                foreach (var instance in InstancesOf(method))
                    RuntimeHelpers.PrepareMethod(
                        instance.MethodHandle,
                        [.. instance.GetGenericArguments().Select(type => type.TypeHandle)]
                    );
    }

    private static IEnumerable<MethodInfo> MethodsOf(Type type) =>
        type.IsGenericTypeDefinition
            ? []
            : type.GetMethods(
                BindingFlags.Public
                    | BindingFlags.NonPublic
                    | BindingFlags.Static
                    | BindingFlags.Instance
                    | BindingFlags.DeclaredOnly
            );

    /// <summary>The ahead-of-time build skips methods that want full optimisation, and cannot foresee our shapes.</summary>
    private static bool IsLeftToTheFirstCall(MethodInfo method) =>
        !method.IsAbstract
        && (
            (method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0
            || method.IsGenericMethodDefinition && IsCollisionSearch(method.DeclaringType!)
        );

    private static bool IsCollisionSearch(Type type) =>
        type == typeof(NarrowPhase) || type.DeclaringType == typeof(NarrowPhase) || type == typeof(CollisionManifold);

    private static IEnumerable<MethodInfo> InstancesOf(MethodInfo method)
    {
        if (!method.IsGenericMethodDefinition)
        {
            yield return method;
            yield break;
        }

        foreach (var pair in ShapePairs)
            if (
                method.GetGenericArguments().Length <= pair.Length
                && TryMake(method, pair[..method.GetGenericArguments().Length]) is { } made
            )
                yield return made;
    }

    /// <summary>A method whose constraints our shapes do not meet is one that they never call.</summary>
    private static MethodInfo? TryMake(MethodInfo method, Type[] arguments)
    {
        try
        {
            return method.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
