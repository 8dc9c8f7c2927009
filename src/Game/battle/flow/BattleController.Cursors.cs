namespace Game;

// Aiming cursors: made before the fight and handed to each special-move run in turn, so aiming builds nothing.
public partial class BattleController
{
    /// <summary>Runs that can aim at once: the player's automatic moves, the player's dragged ones and the enemy's.</summary>
    private const int k_PreparedCursors = 3;

    private readonly Stack<ManagedPrefab<UltimateCursor>> m_FreeCursors = new(k_PreparedCursors);

    /// <summary>A hidden cursor for a run to aim with; an extra one is made when every prepared one is out.</summary>
    public ManagedPrefab<UltimateCursor> TakeUltimateCursor() =>
        m_FreeCursors.TryPop(out var cursor) && cursor.entity != null ? cursor : MakeUltimateCursor();

    /// <summary>Hides the cursor and keeps it for the next run.</summary>
    public void ReturnUltimateCursor(ManagedPrefab<UltimateCursor> _cursor)
    {
        if (_cursor.go is not { IsDestroyed: false } cursor)
            return;
        cursor.SetActive(false);
        _cursor.entity?.Clear();
        m_FreeCursors.Push(_cursor);
    }

    private void PrepareUltimateCursors()
    {
        while (m_FreeCursors.Count < k_PreparedCursors)
            m_FreeCursors.Push(MakeUltimateCursor());
    }

    private ManagedPrefab<UltimateCursor> MakeUltimateCursor()
    {
        var cursor = new ManagedPrefab<UltimateCursor>(this, _isPool: true);
        cursor.LoadAsync(this, BattleUltimateState.CursorPath);
        return cursor;
    }
}
