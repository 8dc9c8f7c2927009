namespace Player.Tests;

/// <summary>Something a person at the screen could not see, tell apart or read: where, on what, which check and how.</summary>
internal readonly record struct AuditFault(string Screen, string Control, string Check, string Detail)
{
    /// <summary>One fault however often it is met: the same check on the same thing of the same screen.</summary>
    public (string, string, string) Key => (Screen, Control, Check);

    public override string ToString() => $"{Screen}: {Control}: {Check}: {Detail}";
}
