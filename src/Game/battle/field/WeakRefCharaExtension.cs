namespace Game;

/// <summary>The operations every battle list uses on weak character references.</summary>
public static class WeakRefCharaExtension
{
    /// <summary>The character behind the reference, or none when the reference is empty or the character is gone.</summary>
    public static Character? GetTarget(this WeakReference<Character>? _ref) =>
        _ref != null && _ref.TryGetTarget(out var chara) ? chara : null;

    /// <summary>Whether the character exists and is ready.</summary>
    public static bool IsReady(this WeakReference<Character>? _ref) =>
        _ref.GetTarget() is { } chara && chara.HasFlag(CharacterBase.Flag.Ready);
}
