using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.Battle.Field;

/// <summary>Builds grids and characters on a bare world for the battlefield tests.</summary>
internal sealed class FieldFixture
{
    public World World { get; } = new();

    /// <summary>A collision grid of unit cells (the object's scale stays one).</summary>
    public StageGrid CreateStageGrid(int maxX, int maxY, float cell = 1f)
    {
        var obj = World.CreateObject("grid", null, active: false);
        var grid = obj.AddComponent<StageGrid>();
        grid.SetGridData(new GridData(maxX, maxY, maxX * cell, maxY * cell));
        obj.SetActive(true);
        return grid;
    }

    public RouteGrid CreateRouteGrid(int maxX, int maxY, float cellWidth = 1f, float cellHeight = 1f)
    {
        var obj = World.CreateObject("route", null, active: false);
        var grid = obj.AddComponent<RouteGrid>();
        grid.SetGridData(new GridData(maxX, maxY, maxX * cellWidth, maxY * cellHeight));
        obj.SetActive(true);
        return grid;
    }

    /// <summary>A ready character with a body of the given radius standing at (x, z).</summary>
    public static Character Chara(CorpsType side, float x, float z, float bodyRadius = 0.4f, CharacterType kind = CharacterType.Unit)
    {
        var chara = new Character(null, null, new CharacterParam(side, kind));
        chara.anime = new CharacterAnimation();
        chara.anime.damageCircle.SetRadious(bodyRadius);
        chara.anime.attackCircle.SetRadious(1f);
        chara.anime.searchRect = new Rect(-2f, -2f, 4f, 4f);
        chara.position = new Vector3(x, 0f, z);
        chara.AddFlag(CharacterBase.Flag.Ready);
        return chara;
    }

    /// <summary>Empties the grid and files the characters in order, as the character manager's frame does.</summary>
    public static void Store(StageGrid grid, params Character[] charas)
    {
        grid.Flip();
        foreach (var chara in charas)
            chara.StoreCollisionGrid(grid);
    }
}
