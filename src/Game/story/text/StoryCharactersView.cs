/*
 * Builds the figures of a text-story page from its rows and runs each row's effect. Setup starts
 * one template load per character and maps the stage positions, and OpenWait holds the view back
 * until the loads are over. SetCharaInit then places opening figures without effects, while
 * ExecCommand handles one row per call: it picks the next column, creates the figure, fills in
 * carried-over looks, and starts voice and effect. Effects run as IStoryAction objects in one
 * shared list, which IsCommandEnd polls and OnTapDisplay finishes. Init closes a page by ending
 * the actions and destroying the figures.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The characters of a text story: one figure per row with a character, placed on a stage position,
/// turned, given an expression and a lit or dimmed colour, voiced, and moved, slid, emoted, animated,
/// faded or removed as the row says. Each page is built anew from its rows.
/// </summary>
public sealed class StoryCharactersView : UIBehaviour, IStoryViewCommand
{
    public const string CommonSoldier = "CommonSoldier";

    public List<StoryCharacterPosData>? m_PosDatas;

    // The balloon and the motion of each emotion effect.
    private static readonly Dictionary<StoryCharaEfType, (StoryCharacterEmote.EmoteIconType Icon, CharacterAnimationType Motion)> s_emotes = new()
    {
        [StoryCharaEfType.Surprise] = (StoryCharacterEmote.EmoteIconType.Surprise, CharacterAnimationType.ShakeHorizontal),
        [StoryCharaEfType.Hatena] = (StoryCharacterEmote.EmoteIconType.Hatena, CharacterAnimationType.HatenaMotion),
        [StoryCharaEfType.Ase] = (StoryCharacterEmote.EmoteIconType.Ase, CharacterAnimationType.AseMotion),
        [StoryCharaEfType.Shock] = (StoryCharacterEmote.EmoteIconType.Shock, CharacterAnimationType.ShakeHorizontal),
        [StoryCharaEfType.Happy] = (StoryCharacterEmote.EmoteIconType.Happy, CharacterAnimationType.HappyMotion),
        [StoryCharaEfType.Blue] = (StoryCharacterEmote.EmoteIconType.Blue, CharacterAnimationType.BlueMotion),
    };

    private static readonly Color m_ActiveColor = Color.White;
    private static readonly Color m_InActiveColor = Color.Grey;

    /// <summary>
    /// Keyed by character id and filled in Setup. A load that ends without a usable template shows
    /// up in Create, which then returns null.
    /// </summary>
    private readonly Dictionary<int, ManagedResource> m_CharacterResourceList = [];
    /// <summary>
    /// Owns the figures of the current page. A figure destroyed by RemoveCharacter stays listed
    /// until ResetView, so readers must check IsDestroyed.
    /// </summary>
    private readonly List<StoryCharacterObj> m_CharacterObjList = [];
    private readonly Dictionary<int, SceneObject> m_PosTransList = [];
    /// <summary>
    /// Column to the position of the last row that put a figure there. Init leaves it alone, so a
    /// move on the next page can start from where the character stood before.
    /// </summary>
    private readonly Dictionary<int, int> m_PrevPosList = [];
    /// <summary>
    /// Actions that were started, in order, including any that Init kept because they did not
    /// report their end.
    /// </summary>
    private readonly List<IStoryAction> m_StoryActionList = [];
    /// <summary>
    /// Looks keyed by character id and column together. Entries outlive the page, which lets a
    /// later row say "as before" with direction 2, or with -1 for expression and active state.
    /// </summary>
    private readonly List<StoryCharacterInfo> m_StoryCharacterInfos = [];

    // The column of the row executed last, 1 to ROW_CHARACTER_NUM; 0 before the first.
    private int m_RowCharacterIdx;
    /// <summary>
    /// Set by PlayVoice when a sound really starts, and cleared at the start of each ExecCommand,
    /// so that a row's second attempt does not repeat the first.
    /// </summary>
    private bool playedVoice;
    private ViewFlag m_ViewFlag;

    public int ROW_CHARACTER_NUM { get; private set; } = 4;

    public bool isDone { get; private set; }

    public IReadOnlyList<StoryCharacterObj> characterObjList => m_CharacterObjList;

    public IReadOnlyList<IStoryAction> storyActionList => m_StoryActionList;

    public IReadOnlyDictionary<int, SceneObject> posTransList => m_PosTransList;

    public void Setup(IBehaviour parent, IEnumerable<int> characterIds, IReadOnlyDictionary<int, IStoryCharacterMData> storyCharacterMDatas, bool isOldEvent)
    {
        // Old events have three columns per page instead of four, which changes where the column
        // counter in ExecCommand wraps.
        if (isOldEvent)
            ROW_CHARACTER_NUM = 3;
        foreach (var id in characterIds)
        {
            // The same character may be listed several times; one handle serves all its figures.
            if (m_CharacterResourceList.ContainsKey(id))
                continue;
            // CommonSoldier stands in when the character has no record or its asset name fails
            // IsSafePart; a null name is tested as an empty one.
            var asset = storyCharacterMDatas.TryGetValue(id, out var record) && DStoryPath.IsSafePart(record.assetName ?? "") ? record.assetName! : CommonSoldier;
            var path = "Story/Prefabs/" + asset;
            // A second fallback, for a named asset whose bundle does not exist. It applies only
            // when the core exists and its bundle manager is ready; otherwise the requested path
            // is kept.
            if (Core.IsCreated && !Core.assetbundleManager.FileExists(PathUtility.Get(path).GetAssetbundleName()) && Core.assetbundleManager.IsReady())
                path = "Story/Prefabs/" + CommonSoldier;
            var handle = new ManagedResource();
            handle.LoadAsync<TemplateAsset>(this, path, LoadType.Single);
            m_CharacterResourceList[id] = handle;
        }
        // Without position data the map stays empty, and figures then remain where they were
        // instantiated. If two entries share an id, the later one wins.
        foreach (var pos in m_PosDatas ?? [])
            m_PosTransList[pos.m_PosId] = pos.Owner;
        Attach(parent);
        Open();
    }

    public override StateResult OpenWait()
    {
        // Waits for loads to be over, not to have succeeded. With no characters at all the view
        // goes on at once.
        if (m_CharacterResourceList.Values.Any(h => !h.IsLoadingDone()))
            return StateResult.Keep;
        isDone = true;
        return StateResult.Next;
    }

    /// <summary>The opening tableau: the first rows' figures in place while the screen fades in.</summary>
    public void SetCharaInit(IStoryTextMData row)
    {
        // This path neither advances the column nor writes the look cache, so "as before" values
        // are not resolved here and the setters below skip them.
        if (row.characterId == 0 || Create(row) is not { } figure)
            return;
        var ef = row.storyCharaEfType;
        // Figures whose effect slides them in start off stage: codes 13 to 15 enter from the left,
        // 19 to 21 from the right. Others stand on the row's own position.
        if (ef is >= 13 and <= 15)
            Place(figure, StoryCharacterSlideAction.LeftOut);
        else if (ef is >= 19 and <= 21)
            Place(figure, StoryCharacterSlideAction.RightOut);
        else
            SetCharacterPosition(row, figure);
        m_CharacterObjList.Add(figure);
        SetCharacterDirection(row, figure);
        SetCharacterExpression(row, figure);
        SetCharacterActiveState(row, figure);
    }

    public void ExecCommand(IStoryTextMData data)
    {
        var row = data;
        // Advances before the empty-row check, so a row without a character still uses up its
        // column. With four columns the values run 1, 2, 3, 4, then 4 + 1 > 4 gives 1 again.
        // Nothing else resets it, so a page must execute exactly ROW_CHARACTER_NUM rows for the
        // next page to begin in column 1.
        m_RowCharacterIdx = m_RowCharacterIdx + 1 > ROW_CHARACTER_NUM ? 1 : m_RowCharacterIdx + 1;
        playedVoice = false;
        // The first attempt comes before the figure is created, so a row without a character can
        // still voice a figure already on the page.
        PlayVoice(row);
        if (row.characterId == 0 || Create(row) is not { } figure)
            return;
        SetCharacterPosition(row, figure);
        // Must come before the second PlayVoice, which looks the speaker up in this list, and
        // before any effect that may destroy the figure, since ResetView cleans up only what is
        // listed.
        m_CharacterObjList.Add(figure);
        var ef = row.storyCharaEfType;
        // Caching first stores the row's concrete values and keeps the old ones where the row says
        // "as before"; the block below then reads back the merged look. In the opposite order a
        // new character would have no entry to read.
        CacheCharacterInfo(row, ef is 25 or 27 ? VerticalPositionType.Down : VerticalPositionType.Normal, row.storyCharaDirectionType);
        var info = m_StoryCharacterInfos.FirstOrDefault(i => i.id == row.characterId && i.rowIdx == m_RowCharacterIdx);
        // Other IStoryTextMData types are not written to; their 2 and -1 values fall outside the
        // ranges the setters accept, so the figure keeps its look as created.
        if (info != null && row is StoryTextMData writable)
        {
            // The row is changed in place, so a replay of the same records finds concrete values.
            if (writable.storyCharaDirectionType == 2)
                writable.storyCharaDirectionType = info.direction;
            if (writable.storyCharacterExpression == -1)
                writable.storyCharacterExpression = info.expression;
            if (writable.storyCharacterActiveState == -1)
                writable.storyCharacterActiveState = info.active;
        }
        // Second attempt, for a row whose speaker is the figure just added.
        if (!playedVoice)
            PlayVoice(row);
        SetCharacterDirection(row, figure);
        SetCharacterExpression(row, figure);
        SetCharacterActiveState(row, figure);
        // Read before the current position overwrites it, because a move needs the starting point.
        // A column with no earlier figure gives 0.
        var prevPosId = m_PrevPosList.GetValueOrDefault(m_RowCharacterIdx);
        StartEffect(row, figure, prevPosId);
        m_PrevPosList[m_RowCharacterIdx] = row.pos;
    }

    /// <summary>
    /// True for an empty list, so a page without actions counts as finished.
    /// </summary>
    public bool IsCommandEnd() => m_StoryActionList.All(a => a.IsActionEnd());

    public void OnTapDisplay()
    {
        // Loops over a copy, so an End that changes the list cannot break the enumeration.
        foreach (var action in m_StoryActionList.ToArray())
            action.End();
    }

    public void Init()
    {
        // Actions are ended while their figures still exist; ResetView destroys the figures last.
        foreach (var action in m_StoryActionList.ToArray())
            action.End();
        // Runs backwards so that RemoveAt does not shift entries still to be visited. An action
        // that does not report its end stays listed and keeps IsFunc false.
        for (var i = m_StoryActionList.Count - 1; i >= 0; i--)
        {
            if (m_StoryActionList[i].IsActionEnd())
                m_StoryActionList.RemoveAt(i);
        }
        ResetView();
    }

    public void ResetView()
    {
        foreach (var figure in m_CharacterObjList)
        {
            // RemoveCharacter may already have destroyed a listed figure.
            if (!figure.IsDestroyed)
                figure.Owner.Destroy();
        }
        m_CharacterObjList.Clear();
    }

    public void RemoveAllCharacter() => ResetView();

    /// <summary>
    /// Destroys the figure but leaves it in the list, so a loop over characterObjList is not
    /// disturbed; figures that are not listed are ignored.
    /// </summary>
    public void RemoveCharacter(StoryCharacterObj figure)
    {
        if (m_CharacterObjList.Contains(figure) && !figure.IsDestroyed)
            figure.Owner.Destroy();
    }

    /// <summary>
    /// Starts the action before listing it, so one that throws on start is not left behind for
    /// IsCommandEnd to wait on.
    /// </summary>
    public void ExecAction(IStoryAction action)
    {
        action.ExecAction();
        m_StoryActionList.Add(action);
    }

    public void PlayVoice(IStoryTextMData row)
    {
        // A speaker id that is empty or not a number means the row has no voice.
        if (!int.TryParse(row.voiceCharaId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var speakerId))
            return;
        // A numeric voice name is a code that GetVoiceName turns into a sound name; any other text
        // is used as the sound name itself.
        var name = int.TryParse(row.voiceName, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? VoiceExtention.GetVoiceName(n) : row.voiceName ?? "";
        var speaker = m_CharacterObjList.FirstOrDefault(f => f.characterId == speakerId);
        if (speaker == null || speaker.IsDestroyed || speaker.voice is not { } voice || name.Length == 0)
            return;
        // The name must match one of the figure's own sounds exactly, case included. Otherwise
        // playedVoice stays false and ExecCommand may try again.
        if (voice.sounds?.Any(s => string.Equals(s.m_AudioName, name, StringComparison.Ordinal)) != true)
            return;
        playedVoice = true;
        voice.Play(name);
    }

    /// <summary>
    /// An unknown position id changes neither the place nor the id recorded on the figure.
    /// </summary>
    public void SetCharacterPosition(IStoryTextMData row, StoryCharacterObj figure)
    {
        if (m_PosTransList.TryGetValue(row.pos, out var at))
        {
            figure.Owner.Position = at.Position;
            figure.SetPos(row.pos);
        }
    }

    public void SetCharacterDirection(IStoryTextMData row, StoryCharacterObj figure)
    {
        // 0 and 1 are cast to Direction; 2, meaning "as before", starts no action and leaves the
        // figure's turn alone.
        if (row.storyCharaDirectionType is 0 or 1)
            ExecAction(new StoryCharacterDirectionAction(figure, (Direction)row.storyCharaDirectionType));
    }

    public void SetCharacterExpression(IStoryTextMData row, StoryCharacterObj figure)
    {
        // Accepts expressions 1 to 15; anything else, such as -1 for "as before", is skipped.
        if (row.storyCharacterExpression is >= 1 and <= 15)
            ExecAction(new StoryCharacterExpressionAction(figure, ExpressionExtention.GetAnimName((StoryCharacterExpression)row.storyCharacterExpression)));
    }

    public void SetCharacterActiveState(IStoryTextMData row, StoryCharacterObj figure)
    {
        // 1 lights the figure and 0 dims it; -1 leaves its colour as it is.
        if (row.storyCharacterActiveState is 0 or 1)
            ExecAction(new StoryCharacterActiveStateAction(figure, row.storyCharacterActiveState == 1 ? m_ActiveColor : m_InActiveColor));
    }

    /// <summary>
    /// Merges a row into the look cached for its character in the current column, so
    /// m_RowCharacterIdx must already be advanced. Height is replaced each time, the other values
    /// only when the row gives concrete ones. For example, a cached expression 5 survives a row
    /// with -1 and becomes 7 after a row with 7.
    /// </summary>
    public void CacheCharacterInfo(IStoryTextMData row, VerticalPositionType verPosType, int direction)
    {
        var info = m_StoryCharacterInfos.FirstOrDefault(i => i.id == row.characterId && i.rowIdx == m_RowCharacterIdx);
        if (info != null)
        {
            info.verPosType = verPosType;
            if (direction != 2)
                info.direction = direction;
            if (row.storyCharacterExpression != -1)
                info.expression = row.storyCharacterExpression;
            if (row.storyCharacterActiveState != -1)
                info.active = row.storyCharacterActiveState;
            return;
        }
        // First sight of this character in this column, so "as before" has nothing to refer to: a
        // row with 2, -1, -1 is stored as direction 1, expression 1 and active 0, that is, dimmed.
        m_StoryCharacterInfos.Add(new StoryCharacterInfo
        {
            id = row.characterId,
            rowIdx = m_RowCharacterIdx,
            verPosType = verPosType,
            direction = direction == 2 ? 1 : direction,
            expression = row.storyCharacterExpression == -1 ? 1 : row.storyCharacterExpression,
            active = row.storyCharacterActiveState == -1 ? 0 : row.storyCharacterActiveState,
        });
    }

    /// <summary>
    /// Starts the row's effect on a figure that is already placed, voiced and cached. Effect types
    /// without a case do nothing.
    /// </summary>
    private void StartEffect(IStoryTextMData row, StoryCharacterObj figure, int prevPosId)
    {
        var ef = (StoryCharaEfType)row.storyCharaEfType;
        var t = figure.Owner;
        switch (ef)
        {
            case StoryCharaEfType.NormalTalk:
                ExecAction(new StoryCharacterEmoteAction(figure, StoryCharacterEmote.EmoteIconType.none));
                break;
            case StoryCharaEfType.Surprise or StoryCharaEfType.Hatena or StoryCharaEfType.Ase or StoryCharaEfType.Shock or StoryCharaEfType.Happy or StoryCharaEfType.Blue:
            {
                // Every type named in this case needs an entry in s_emotes, or the lookup throws.
                var (icon, motion) = s_emotes[ef];
                Emote(figure, icon, motion);
                break;
            }
            case >= StoryCharaEfType.MoveFast and <= StoryCharaEfType.MoveWarp:
                figure.SetPos(row.pos);
                // The first move type has code 9, so codes 9 to 12 become speed indexes 0 to 3,
                // giving 0.2, 0.5, 1.5 and 0 for the warp.
                ExecAction(new StoryCharacterMoveAction(t, m_PosTransList, prevPosId, row.pos, Speed((int)ef - 9, 0f)));
                break;
            case >= StoryCharaEfType.SlideInLeftFast and <= StoryCharaEfType.SlideOutRightSlow:
            {
                // The twelve slide codes form two sides of six, each with three inward and then
                // three outward speeds. Code 20 gives k = 7: 7 % 3 = 1 selects 0.5, 7 is not below
                // 6 so the side is right, and 7 % 6 = 1 is below 3, so it slides in.
                var k = (int)ef - 13;
                figure.SetPos(row.pos);
                ExecAction(new StoryCharacterSlideAction(t, m_PosTransList, row.pos, Speed(k % 3, 1.5f), row.characterId, k < 6 ? Direction.Left : Direction.Right, k % 6 < 3, null));
                break;
            }
            case StoryCharaEfType.Down or StoryCharaEfType.Up or StoryCharaEfType.KnockDown or StoryCharaEfType.GetupStag or StoryCharaEfType.Jump:
                ExecAction(new StoryCharacterAnimationOneShotAction(figure, Motion(ef), row.storyTextMId));
                break;
            case StoryCharaEfType.ShakeVertical or StoryCharaEfType.ShakeHorizontal or StoryCharaEfType.ShakeRandom or StoryCharaEfType.RunAround or StoryCharaEfType.Bounce:
                ExecAction(new StoryCharacterAnimationLoopAction(figure, Motion(ef)));
                break;
            case StoryCharaEfType.Remove:
                // Runs after caching, so a later row can still refer back to the look this row
                // recorded.
                RemoveCharacter(figure);
                break;
            case StoryCharaEfType.FadeInAlpha:
            case StoryCharaEfType.FadeOutAlpha:
                ExecAction(new StoryCharacterFadeAction(figure, ef == StoryCharaEfType.FadeInAlpha ? FadeType.FadeInAlpha : FadeType.FadeOutAlpha));
                break;
        }
    }

    private void Emote(StoryCharacterObj figure, StoryCharacterEmote.EmoteIconType icon, CharacterAnimationType motion)
    {
        ExecAction(new StoryCharacterEmoteAction(figure, icon));
        ExecAction(new StoryCharacterEmoteAnimationAction(figure, motion));
    }

    // Fast, normal, slow (and for moves: warp).
    private static float Speed(int index, float fallback) => index switch { 0 => 0.2f, 1 => 0.5f, 2 => 1.5f, 3 => 0f, _ => fallback };

    /// <summary>
    /// Bounce has no arm of its own and comes from the default, so a new type routed here must be
    /// added above or it will bounce.
    /// </summary>
    private static CharacterAnimationType Motion(StoryCharaEfType ef) => ef switch
    {
        StoryCharaEfType.Down => CharacterAnimationType.Down,
        StoryCharaEfType.Up => CharacterAnimationType.Up,
        StoryCharaEfType.KnockDown => CharacterAnimationType.KnockDown,
        StoryCharaEfType.GetupStag => CharacterAnimationType.GetupStag,
        StoryCharaEfType.Jump => CharacterAnimationType.Jump,
        StoryCharaEfType.ShakeVertical => CharacterAnimationType.ShakeVertical,
        StoryCharaEfType.ShakeHorizontal => CharacterAnimationType.ShakeHorizontal,
        StoryCharaEfType.ShakeRandom => CharacterAnimationType.ShakeRandom,
        StoryCharaEfType.RunAround => CharacterAnimationType.RunAround,
        _ => CharacterAnimationType.Bounce,
    };

    /// <summary>
    /// Does what SetCharacterPosition does, but for an id that no row holds, such as the off-stage
    /// ends of a slide.
    /// </summary>
    private void Place(StoryCharacterObj figure, int posId)
    {
        if (m_PosTransList.TryGetValue(posId, out var at))
        {
            figure.Owner.Position = at.Position;
            figure.SetPos(posId);
        }
    }

    /// <summary>
    /// Returns null when the character was not set up, its template is not available, or the
    /// template has no StoryCharacterObj. The caller must add the figure to m_CharacterObjList, or
    /// ResetView will not destroy it.
    /// </summary>
    private StoryCharacterObj? Create(IStoryTextMData row)
    {
        if (!m_CharacterResourceList.TryGetValue(row.characterId, out var handle) || handle.resource?.GetAsset<TemplateAsset>() is not { } template)
            return null;
        var obj = World.Templates.Instantiate(template.Document, Owner);
        var figure = obj.GetComponent<StoryCharacterObj>();
        if (figure == null)
        {
            // The instance already hangs under Owner and must not stay there without a usable
            // figure.
            obj.Destroy();
            return null;
        }
        figure.characterId = row.characterId;
        if (figure.skeletonAnimation is { } sk)
        {
            sk.InitialAnimation = ExpressionExtention.GetAnimName((StoryCharacterExpression)row.storyCharacterExpression);
            // Without skeleton data the rebuild is skipped, but the figure is frozen all the same.
            if (sk.Data != null)
            {
                sk.Initialize(true);
                sk.State?.ClearTrack(0);
            }
            sk.Freeze = true;
        }
        return figure;
    }

    /// <summary>True when no action of the page is kept.</summary>
    public bool IsFunc() => m_StoryActionList.Count == 0;

    /// <summary>Puts the figure at the height its character's cached look in the current column asks for.</summary>
    public void SetVerticalPos(IStoryTextMData row, StoryCharacterObj figure)
    {
        if (m_StoryCharacterInfos.FirstOrDefault(i => i.id == row.characterId && i.rowIdx == m_RowCharacterIdx) is not { } info)
            return;
        var at = figure.Owner.Position;
        // Changes only the height, keeping X and Z. A character without a cached look in this
        // column was left alone above.
        figure.Owner.Position = at with { Y = info.verPosType == VerticalPositionType.Down ? -900f : -310f };
    }

    public void AddFlag(ViewFlag flag) => m_ViewFlag |= flag;

    public void DelFlag(ViewFlag flag) => m_ViewFlag &= ~flag;

    /// <summary>
    /// True when any bit of the argument is set, not all of them; None therefore gives false.
    /// </summary>
    public bool HasFlag(ViewFlag flag) => (m_ViewFlag & flag) != 0;

    public void SetFlag(ViewFlag flag, bool on) => EnumFlags.Set(ref m_ViewFlag, flag, on);

    /// <summary>Tests the flag and clears it.</summary>
    public bool OneTimeFlag(ViewFlag flag) => EnumFlags.Take(ref m_ViewFlag, flag);

    [Flags]
    public enum ViewFlag
    {
        None = 0,
        Exec = 1,
    }

    /// <summary>A figure's template and material handles, as a view may keep them.</summary>
    public sealed class StoryCharaResource
    {
        public ManagedResource? figure { get; set; }

        public ManagedResource? material { get; set; }
    }

    /// <summary>How low a figure stands.</summary>
    public enum VerticalPositionType
    {
        Normal = 0,
        Down = 1,
    }

    /// <summary>The last known look of a character in one column.</summary>
    public sealed class StoryCharacterInfo
    {
        /// <summary>
        /// Together with rowIdx this identifies the entry, so one character seen in two columns has
        /// two independent looks.
        /// </summary>
        public int id { get; set; }

        public int rowIdx { get; set; }

        public VerticalPositionType verPosType { get; set; }

        public int direction { get; set; }

        public int expression { get; set; }

        public int active { get; set; }
    }
}
