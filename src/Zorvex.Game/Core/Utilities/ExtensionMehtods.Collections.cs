/*
 * Gives strings, arrays, lists and dictionaries short forms for emptiness checks, access from the
 * end, slicing, copying and lookup. The emptiness, index and lookup helpers accept null, while
 * those that take an element or a slice expect a collection that is long enough. The slicing and
 * copying helpers return new collections, whose elements are the same objects as in the source.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zorvex.Game.Core.Utilities;

public static partial class ExtensionMehtods
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    /// <summary>
    /// The pattern fails for null as well as for a count of zero, so both give true.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is not { Count: > 0 };

    public static bool IsNotNullAndHasIndex<T>([NotNullWhen(true)] this IReadOnlyList<T>? items, int index) =>
        items is not null && index >= 0 && index < items.Count;

    public static T Last<T>(this T[] array) => array[^1];

    public static T Last<T>(this List<T> list) => list[^1];

    public static T SecondLast<T>(this IReadOnlyList<T> items) => items[^2];

    /// <summary>With nothing to choose from, logs an error and gives the type's empty value.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T>? items)
    {
        if (!items.IsNullOrEmpty())
            return Dice.Play.Pick(items);

        Log.Error("hei!");
        return default!;
    }

    /// <summary>A new array dealt at random into two piles, each in its old order: not an even shuffle.</summary>
    public static T[] Shuffle<T>(this T[] array) => [.. array.OrderBy(_ => Helpers.RandomBool)];

    /// <summary>
    /// The end of the range is excluded: offset 2 and length 3 copy the elements at 2, 3 and 4.
    /// </summary>
    public static T[] SubArray<T>(this T[] array, int offset, int length) => array[offset..(offset + length)];

    public static List<T> SubList<T>(this List<T> list, int startIndex, int lenght) =>
        list.GetRange(startIndex, lenght);

    public static T[] CreateNewArrayWithAdditionalElement<T>(this T[] array, T value) => [.. array, value];

    /// <summary>
    /// Gives -1 if the item is absent.
    /// </summary>
    public static int GetIndexOf<T>(this T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>
    /// TValue is unconstrained, so a missing key gives 0 for an int value, and null only for types
    /// that have it.
    /// </summary>
    public static TValue? GetValueOrNull<TKey, TValue>(this Dictionary<TKey, TValue>? dictionary, TKey key)
        where TKey : notnull => dictionary.GetValueOrDefault(key, default!);

    public static TValue GetValueOrDefault<TKey, TValue>(
        this Dictionary<TKey, TValue>? dictionary,
        TKey key,
        TValue defaultValue
    )
        where TKey : notnull =>
        dictionary is not null && dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// The copy compares keys with the default comparer, whichever one the source used.
    /// </summary>
    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> dictionary)
        where TKey : notnull => new(dictionary);
}
