using Content;

namespace Game.Tests.UnitScreens;

/// <summary>The Pawn tab's class-change tree: which kinds stand in which slots of the three ranks, and the arrows.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PawnTreeTests : IDisposable
{
    // Under the default kind: A and B at rank 2; E under A; C, D and F under B at rank 3.
    private const int A = 9002, B = 9003, C = 9004, D = 9005, E = 9006, F = 9007;

    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 105, 40)]);
    private readonly int _root;

    public PawnTreeTests()
    {
        var unit = Game.Core.userDataManager.GetUnitData(1)!;
        _root = unit.defaultPawnId;
        var kinds = Game.Core.dataManager.pawnDatas!.ToDictionary(p => p.Key, p => p.Value);
        foreach (var id in new[] { A, B, C, D, E, F })
            kinds[id] = new PawnData { pawnId = id, characterName = "kind " + id, pawnMaxNum = 5 };
        Game.Core.dataManager.pawnDatas = kinds;
        (int Parent, int Child, PawnRank Rank)[] rows = [(_root, A, PawnRank.Second), (_root, B, PawnRank.Second), (A, E, PawnRank.Third), (B, C, PawnRank.Third), (B, D, PawnRank.Third), (B, F, PawnRank.Third)];
        Game.Core.dataManager.pawnPathDatas = rows.Select((r, i) => (IPawnPathData)new PawnPathData { id = i + 1, baseUnitId = unit.baseUnitId, parent = r.Parent, child = r.Child, pawnRank = r.Rank })
            .ToDictionary(r => ((PawnPathData)r).id);
    }

    public void Dispose() => _fx.Dispose();

    public static TheoryData<string, int[], int[], int[]> Cases => new()
    {
        // selected kind, rank 2 and rank 3 slots (0 = hidden), the rank-2 slot the rank-3 arrows leave
        { "root", [A, B, 0], [E, 0, 0], [1] },
        { "E", [A, B, 0], [E, 0, 0], [1] },
        // Under B in slot 2 its children fill slots 2 and 3, then wrap to slot 1.
        { "C", [A, B, 0], [F, C, D], [2] },
        { "B", [A, B, 0], [F, C, D], [2] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTreeShowsTheSelectedBranchUnderItsParentsSlot(string selected, int[] rank2, int[] rank3, int[] from)
    {
        var window = _fx.World.Templates.Instantiate(UnitDetailTemplates.Pawn(_fx.World.Templates.Registry)).GetComponent<UnitDetailPawnWindow>()!;
        var copy = new UnitDetailDispData(1);
        var id = selected switch { "root" => _root, "E" => E, "C" => C, _ => B };

        window.SetupPawnTree(copy, Game.Core.dataManager.pawnDatas![id]);

        Assert.Equal((_root, true), (window.m_Rank1Button!.pawnData!.pawnId, window.m_Rank1Button.Owner.ActiveSelf));
        Assert.Equal(rank2, Shown(window.m_Rank2Buttons));
        Assert.Equal(rank3, Shown(window.m_Rank3Buttons));
        Assert.Equal(from[0], window.m_Rank2To3Cursor!.m_From);
        // The rank-3 arrows lead from that slot into exactly the filled rank-3 slots.
        var group = window.m_Rank2To3Cursor.m_PawnCCArrows[from[0] - 1]!;
        Assert.Equal(rank3.Select(k => k != 0), group.m_Arrows.Select(a => a!.Owner.ActiveSelf));
        Assert.All(window.m_Rank2To3Cursor.m_PawnCCArrows.Where(g => g != group), g => Assert.DoesNotContain(g!.m_Arrows, a => a!.Owner.ActiveSelf));
    }

    [Fact]
    public void APressOnATreeButtonReportsItsKind()
    {
        var window = _fx.World.Templates.Instantiate(UnitDetailTemplates.Pawn(_fx.World.Templates.Registry)).GetComponent<UnitDetailPawnWindow>()!;
        window.SetupPawnTree(new UnitDetailDispData(1), Game.Core.dataManager.pawnDatas![_root]);
        var pressed = new List<int>();
        window.onPressPawnSelect.Add(p => pressed.Add(p.pawnId));

        window.m_Rank2Buttons[1]!.OnPress();

        Assert.Equal([B], pressed);
    }

    private static int[] Shown(PawnCCSelectItem?[] buttons) => [.. buttons.Select(b => b!.Owner.ActiveSelf ? b.pawnData!.pawnId : 0)];
}
