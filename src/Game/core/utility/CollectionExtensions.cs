/*
 * Small helpers for strings, lists and dictionaries, which settle empty, missing or null input as
 * each method defines.
 */
namespace Game;

public static class StringExtension
{
    /// <summary>
    /// With maxLength 3, "abcd" gives "abc" and "ab" stays whole; null or a limit below 1 gives an
    /// empty string.
    /// </summary>
    public static string WithMaxLength(this string value, int maxLength) =>
        maxLength < 1 || string.IsNullOrEmpty(value) ? "" : value[..Math.Min(value.Length, maxLength)];
}

public static class ListExtensions
{
    public static bool IsEmpty<T>(this List<T> list) => list.Count == 0;

    /// <summary>A uniformly chosen element, drawn from the given stream.</summary>
    public static T Random<T>(this IReadOnlyList<T> list, System.Random random) =>
        list.Count == 0 ? throw new InvalidOperationException("Cannot pick from an empty list.") : list[random.Next(0, list.Count)];

    /// <summary>Puts the second item in the place of the first.</summary>
    public static void Exchange<T>(this List<T> list, T _item1, T _item2) where T : class
    {
        if (ReferenceEquals(_item1, _item2))
            return;
        if (_item1 == null)
            throw new ArgumentException("入れ替える要素が見つかりません", nameof(_item1));
        var index = list.IndexOf(_item1);
        if (index < 0)
            throw new InvalidOperationException("入れ替える要素が見つかりません");
        // Only the first match is replaced, and an _item2 already in the list keeps its old place
        // too: exchanging a for c in [a, b, c] gives [c, b, c].
        list.RemoveAt(index);
        list.Insert(index, _item2);
    }

    public static IEnumerable<T> FastReverse<T>(this List<T> list)
    {
        // Runs lazily over the live list, without copying it; the starting index is read when
        // enumeration begins.
        for (var i = list.Count - 1; i >= 0; i--)
            yield return list[i];
    }
}

public static class DictionaryExtensions
{
    public static V? GetValueOrDefault<K, V>(this Dictionary<K, V>? dictionary, K key) where K : notnull =>
        dictionary != null && dictionary.TryGetValue(key, out var v) ? v : default;
}
