/*
 * Checks accordion headers by stepping the host frame by frame and reading positions, states and
 * reported heights. Panel builds a holder with 50-high headers and a template for 40-high
 * sub-entries, and RunOpening expands one header while recording when its entries appear and when
 * it rests. The expected numbers all follow from those two heights and the expand time. Entries
 * exist only while a header is open or moving, so their count also shows how far an opening or
 * closing has come.
 */
using System.Numerics;
using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>Accordion headers: sub-entries slide out one by one and back, toggle panels, forced closes and the height report.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class AccodionPanelTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly Core.CoreFixture _core = new();
    private readonly TemplateDocument _subTemplate;

    public AccodionPanelTests()
    {
        var registry = _core.World.Templates.Registry;
        if (!registry.IsRegistered(nameof(UiRect)))
            GameComponents.RegisterAll(registry);
        // Asked only after RegisterAll has run, so the type is not registered a second time if
        // that call already covered it.
        if (!registry.IsRegistered(nameof(AccodionPanelSubItem)))
            registry.Register<AccodionPanelSubItem>();
        _subTemplate = Template.Create("sub_item", registry)
            .With<UiRect>(r => r.SizeDelta = new Vector2(200f, 40f))
            .With<AccodionPanelSubItem>()
            .Build();
    }

    public void Dispose() => _core.Dispose();

    private (AccodionPanel Panel, AccodionPanelItem[] Headers) Panel(int headers, bool toggle = false, bool reverse = false, int subs = 3, float time = 0.6f, bool boyon = false)
    {
        // The holder starts inactive so that the headers and the panel have all their settings
        // before activation brings them to life.
        var holder = _core.World.CreateObject("panel", active: false);
        var items = new AccodionPanelItem[headers];
        for (var i = 0; i < headers; i++)
        {
            var obj = _core.World.CreateObject($"header{i}", holder);
            UiRect.Of(obj).SizeDelta = new Vector2(200f, 50f);
            var body = UiRect.Of(_core.World.CreateObject("body", obj));
            body.SizeDelta = new Vector2(200f, 50f);
            var item = obj.AddComponent<AccodionPanelItem>();
            (item.m_Content, item.m_SubCategoryItem, item.subCategoryNum) = (body, _subTemplate, subs);
            (item.expandTime, item.contractTime, item.boyon) = (time, time, boyon);
            items[i] = item;
        }
        var panel = holder.AddComponent<AccodionPanel>();
        (panel.m_Toggle, panel.m_Reverse) = (toggle, reverse);
        holder.SetActive(true);
        // Puts the bodies at a known zero, from which the reverse test measures how far the body
        // rises.
        foreach (var item in items)
            item.m_Content!.AnchoredPosition = Vector2.Zero;
        _core.Host.Step();
        return (panel, items);
    }

    private static bool IsIdle(AccodionPanelItem item) => item.uiState?.IsState((int)AccodionPanelItem.State.Idle) == true;

    private static float[] Ys(AccodionPanelItem item) => [.. item.m_SubCategoryItemList.Select(s => s.rectTransform.AnchoredPosition.Y)];

    /// <summary>Steps until the header rests, noting the time each sub-entry appeared and the lowest y of the last one.</summary>
    private (List<float> Appeared, float RestAt, float LowestLast) RunOpening(AccodionPanelItem item)
    {
        // Expand is called before the first step, so an entry created during that step is noted at
        // time 0. The resting time uses frame + 1 because it counts the steps completed. The limit
        // of 200 frames, about 3.3 seconds, turns a header that never settles into a failure
        // instead of a hang.
        var appeared = new List<float>();
        var lowest = float.MaxValue;
        item.Expand();
        for (var frame = 0; frame < 200; frame++)
        {
            var before = item.m_SubCategoryItemList.Count;
            _core.Host.Step();
            if (item.m_SubCategoryItemList.Count > before)
                appeared.Add(frame * Frame);
            // The lowest point is tracked only once all entries exist, because until then the last
            // in the list is an earlier entry.
            if (item.m_SubCategoryItemList.Count == item.subCategoryNum)
                lowest = MathF.Min(lowest, Ys(item)[^1]);
            if (IsIdle(item))
                return (appeared, (frame + 1) * Frame, lowest);
        }
        throw new Xunit.Sdk.XunitException("the header never came to rest");
    }

    /// <summary>
    /// Three entries in 0.6 s start 0.2 s apart. Without a bounce the last one starts at 0.4 and
    /// rests at 0.6; with one its slide takes 0.4 s instead of 0.2, so it rests at 0.8 and dips
    /// below its final -130 on the way.
    /// </summary>
    [Theory]
    [InlineData(false, 0.6f, -130f)]
    [InlineData(true, 0.8f, -131f)]
    public void SubEntriesAppearAtEvenStepsAndABounceDoublesAndOvershootsTheLastOne(bool boyon, float rest, float lowestBelow)
    {
        var (_, headers) = Panel(1, boyon: boyon);
        var item = headers[0];

        var (appeared, restAt, lowest) = RunOpening(item);

        // Rounded to the nearest 0.05 s, so an entry that appears a frame early or late still
        // matches.
        Assert.Equal([0f, 0.2f, 0.4f], appeared.Select(t => MathF.Round(t / 0.05f) * 0.05f));
        Assert.InRange(restAt, rest - 0.05f, rest + 0.05f);
        Assert.True(lowest <= lowestBelow, $"the last sub-entry went no lower than {lowest}");
        Assert.True(item.isExpand);
        // The first entry sits below the 50-high header and each further one 40 lower.
        Assert.Equal([-50f, -90f, -130f], Ys(item).Select(y => MathF.Round(y)));
        _core.Host.Step();
        // 50 for the header plus three entries of 40 gives 170, read one step after the header has
        // come to rest.
        Assert.Equal(170f, item.layoutElement.PreferredHeight, 2);
        Assert.Equal((170f, 200f), (item.layoutElement.MinHeight, item.layoutElement.PreferredWidth));
        Assert.Equal(170f, item.rectTransform.SizeDelta.Y, 2);
    }

    [Fact]
    public void APressWhileOpeningIsIgnoredAndAnAutoContractChoiceClosesAtOnce()
    {
        var (_, headers) = Panel(1);
        var item = headers[0];
        item.autoContract = true;
        var heard = new List<bool>();
        item.onExpand.Add(heard.Add);
        item.OnPress();
        // 15 frames are 0.25 s of a 0.6 s opening, so the header is still moving and already has
        // entries to press.
        _core.Host.Step(15);

        item.OnPress();
        Assert.True(item.uiState!.IsState((int)AccodionPanelItem.State.Expand));

        // Unlike a press on the header, choosing an entry with autoContract set interrupts the
        // opening.
        item.m_SubCategoryItemList[0].OnPress();
        Assert.True(item.uiState.IsState((int)AccodionPanelItem.State.Contract));
        _core.Host.StepUntil(() => IsIdle(item), 200, "the header to close");
        _core.Host.Step();

        Assert.False(item.isExpand);
        Assert.Empty(item.m_SubCategoryItemList);
        // Inactive children are included, so entries that were merely hidden instead of removed
        // would fail here.
        Assert.Empty(item.Owner.GetComponentsInChildren<AccodionPanelSubItem>(includeInactive: true));
        Assert.Equal(50f, item.layoutElement.PreferredHeight);
        // One opening and closing reports true once and false twice, so a listener has to tolerate
        // a repeated false.
        Assert.Equal([true, false, false], heard);
    }

    [Fact]
    public void InAToggleVeryOpeningHeaderClosesTheOpenOne()
    {
        var (panel, headers) = Panel(2, toggle: true, subs: 1, time: 0.1f);
        var (a, b) = (headers[0], headers[1]);
        Assert.Equal(headers, panel.m_ItemList);

        RunOpening(a);
        RunOpening(b);
        // RunOpening waits only for b; a already counts as closed here, though its entries may
        // still be sliding in, hence the wait that follows.
        Assert.False(a.isExpand);
        _core.Host.StepUntil(() => IsIdle(a) && IsIdle(b), 60, "both headers to rest");
        Assert.Equal((0, 1), (a.m_SubCategoryItemList.Count, b.m_SubCategoryItemList.Count));

        RunOpening(a);
        Assert.False(b.isExpand);
    }

    [Fact]
    public void ClosingAHeaderWithoutSubEntriesRestsInTheSameFrame()
    {
        var (_, headers) = Panel(1);
        var item = headers[0];

        item.Contract(true);
        // The state changes at once even with nothing to slide, and the next step brings it to
        // rest.
        Assert.True(item.uiState!.IsState((int)AccodionPanelItem.State.Contract));
        _core.Host.Step();

        Assert.True(IsIdle(item));
    }

    [Fact]
    public void InReverseModeTheBodyRisesOverTheSubEntries()
    {
        var (_, headers) = Panel(1, reverse: true, subs: 2, time: 0.2f);
        var item = headers[0];
        // The pivot moves to the bottom edge in reverse mode, so the body's y is the height of its
        // lower side.
        Assert.Equal(new Vector2(0.5f, 0f), item.m_Content!.Pivot);

        RunOpening(item);
        _core.Host.Step();

        // Two entries of 40 lift the body by 80. They stack upwards from 0 beneath it, and the
        // total height is 50 + 80 = 130.
        Assert.Equal(80f, item.m_Content.AnchoredPosition.Y, 2);
        Assert.Equal([0f, 40f], Ys(item));
        Assert.Equal(130f, item.layoutElement.PreferredHeight, 2);
    }
}
