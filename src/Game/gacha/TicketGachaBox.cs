namespace Game;

// How the box gacha's contents read, for the gacha page's reset mark, the information window and the server's reset alike.
public static class TicketGachaBox
{
    /// <summary>The units of <paramref name="rare"/> left: the first entry of that rarity; a rarity the box lacks has none.</summary>
    public static int Left(ITicketGachaBoxData[] contents, int rare) => Array.Find(contents, b => b.rare == rare)?.amount ?? 0;

    /// <summary>Whether the box may be reset: no rarity-5 unit is left, also when the box never had one.</summary>
    public static bool CanReset(ITicketGachaBoxData[] contents) => Left(contents, 5) < 1;
}
