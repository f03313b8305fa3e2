using System.Collections.Concurrent;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Ui;

namespace Zorvex.Content.Catalogues.Art;

/// <summary>The bikes' pictures for buttons, popups and ladders.</summary>
internal static class BikeArt
{
    private static readonly ConcurrentDictionary<int, Sprite> Drawn = new();

    /// <summary>The bike that a paintjob belongs to, wearing it.</summary>
    public static Sprite In(int paintjob) =>
        Drawn.GetOrAdd(
            paintjob,
            static id => Portrait.Of($"Bike in paintjob {id}", 480, 300, () => BikeTemplates.Showpiece(id))
        );
}
