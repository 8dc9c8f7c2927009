/*
 * Runs a small battle in memory: a headless host, a manager with its grids and one MassAI, which
 * each added character shares. Tests place characters through Add, then call Frame for each battle
 * step, which visits them in the order they were registered. The AIs run before the collision grid
 * is flipped and filled, so a move made by a test shows up in the grid only for the following
 * frame.
 */
using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.Battle.Field;

/// <summary>A battle of bare characters on a collision grid, driven in the character manager's frame order.</summary>
internal sealed class AIFixture
{
    private readonly FieldFixture _field = new();
    private readonly List<Character> _charas = new();

    public AIFixture(int maxX = 30, int maxY = 9, bool route = false)
    {
        Host = new HeadlessHost(_field.World);
        Manager = new TestManager { collisionGrid = _field.CreateStageGrid(maxX, maxY) };
        // Without this the route grid stays null, and Frame then skips StoreRouteGrid.
        if (route)
            Manager.routeGrid = _field.CreateRouteGrid(maxX, maxY);
        MassAI = new MassAI(Manager);
        // The first step gives every node a frame time of one sixtieth of a second.
        Host.Step(1);
    }

    public HeadlessHost Host { get; }

    public TestManager Manager { get; }

    public MassAI MassAI { get; }

    public StageGrid Grid => Manager.collisionGrid!;

    /// <summary>A ready character with an AI (none when <paramref name="withAi"/> is false), speed 0.5 a frame.</summary>
    public Character Add(CorpsType side, float x, float z, BattleLane lane = BattleLane.None,
        CharacterType kind = CharacterType.Unit, RangeType range = RangeType.Melee, bool withAi = true)
    {
        var chara = new Character(null, _field.World.CreateObject("chara", null), new CharacterParam(side, kind));
        chara.anime = new CharacterAnimation();
        chara.anime.damageCircle.SetRadious(0.4f);
        chara.anime.attackCircle.SetRadious(1f);
        chara.anime.searchRect = new Rect(-2f, -2f, 4f, 4f);
        chara.position = new Vector3(x, 0f, z);
        // Frame updates the AI of a character without this flag, but neither stores it in the
        // grids nor passes it to PostAI.
        chara.AddFlag(CharacterBase.Flag.Ready);
        chara.param.firstLane = lane;
        chara.param.rangeType = range;
        chara.baseMoveSpd = 0.5f;
        chara.moveSpd = 0.5f;
        chara.massAi = MassAI;
        if (withAi)
            chara.SetAI(new CharacterAI(chara));
        Register(chara);
        return chara;
    }

    public void Register(Character chara)
    {
        _charas.Add(chara);
        // Other kinds stay out of the unit list yet still take part in Frame through _charas.
        if (chara.IsUnit())
            Manager.Units.Add(chara.GetRef());
    }

    /// <summary>One battle frame: army preparation, every AI, the grid store and the army's post step.</summary>
    public void Frame()
    {
        MassAI.PreSetupAI();
        MassAI.Pre();
        // A loop of its own, so that all characters are set up before the first AI acts.
        foreach (var chara in _charas)
            MassAI.SetupAI(chara.GetRef());
        foreach (var chara in _charas)
        {
            if (chara.ai != null)
                IBehaviourExtension.ExecStateUpdate(chara.ai);
        }
        // Flipping must come after the AI updates, which read the earlier frame's entries, and
        // before the new positions are stored.
        Grid.Flip();
        foreach (var chara in _charas)
        {
            if (!chara.HasFlag(CharacterBase.Flag.Ready))
                continue;
            chara.StoreCollisionGrid(Grid);
            if (Manager.routeGrid != null)
                chara.StoreRouteGrid(Manager.routeGrid);
            MassAI.PostAI(chara);
        }
    }

    internal sealed class TestManager : IBattleCharacterManager
    {
        public List<WeakReference<Character>> Units { get; } = new();

        public StageGrid? collisionGrid { get; set; }

        public RouteGrid? routeGrid { get; set; }

        /// <summary>
        /// Gives null for either side, so characters can be reached only through GetUnitList or the
        /// grids.
        /// </summary>
        public IReadOnlyCollection<WeakReference<Character>>? GetCharacterList(CorpsType _side) => null;

        public IReadOnlyCollection<WeakReference<Character>> GetUnitList() => Units;
    }
}
