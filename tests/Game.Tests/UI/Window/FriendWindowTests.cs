/*
 * Draws friend rows and the friend search dialog in a running game and checks one captured frame
 * of each. A test hands StartGame a canvas and a step that creates the view, and keeps the view in
 * a local that stays null if the step did not run. After the capture the same view gives the
 * screen positions of its controls, so the colours are read where the layout put them and not at
 * fixed points.
 */
using System.Numerics;
using Content;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>A friend list in a real window: a follower offers the follow button, a friend shows the followed label instead.</summary>
[Collection(WindowCollection.Name)]
public sealed class FriendWindowTests(WindowFixture fixture) : WindowGameTest("friend")
{
    private const int CaptureFrame = 360;
    private static readonly Color Followed = new(0.3f, 0.55f, 0.35f);
    private static readonly Color SearchButton = new(0.45f, 0.36f, 0.22f);

    [WindowFact]
    public async Task AFollowerRowShowsTheFollowButtonAndAFriendRowTheFollowedLabel()
    {
        FriendScrollListWindow? view = null;
        var world = StartGame(Canvas,
            (() => true, () =>
            {
                var registry = Game.Core.main.World.Templates.Registry;
                // This path follows the names given in Canvas, so renaming ui_root or friends
                // there has to be repeated here.
                var parent = Game.Core.main.World.Scenes.Active.Find("ui_root/friends")!;
                view = Game.Core.main.World.Templates.Instantiate(FriendTemplates.ListView(registry, search: false), parent).GetComponent<FriendScrollListWindow>()!;
                // The row template is assigned before Setup receives the two records that are to
                // be shown with it.
                view.m_ItemPrefab = FriendTemplates.Row(registry);
                view.Setup(view, [Row(1, FriendStatusType.Follower), Row(2, FriendStatusType.Friend)], FriendListType.Follower, _ => { }, FriendSortType.Follow, true, 2, 1f, FriendSearchType.None);
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(view != null, $"the title was not reached: log {LastLog}");
        // Relies on items keeping the order in which the records were passed: the follower with id
        // 1, then the friend with id 2.
        var (follower, friend) = (view!.items[0], view.items[1]);
        // The pixels below read just the control each row should show; that the friend's row hides
        // its follow button is checked here.
        Assert.True(follower.m_FollowButtonObj!.ActiveSelf && !friend.m_FollowButtonObj!.ActiveSelf);
        // Sampled beside the labels' writing, inside each control.
        var button = UiGameFixture.ScreenPoint(follower.m_FollowButtonObj) + new Vector2(-64f, -22f);
        var label = UiGameFixture.ScreenPoint(friend.m_FollowedTextObj!) + new Vector2(-64f, -22f);
        Assert.True(frame.IsNear((int)button.X, (int)button.Y, UiLook.Decide, 12), $"the follow button reads {frame.At((int)button.X, (int)button.Y)} at {button}");
        Assert.True(frame.IsNear((int)label.X, (int)label.Y, Followed, 12), $"the followed label reads {frame.At((int)label.X, (int)label.Y)} at {label}");
    }

    // The search dialog opened by its window type: white inputs, each with its search button, and cancel.
    [WindowFact]
    public async Task TheSearchDialogShowsItsInputsAndButtons()
    {
        FriendSearchWindowController? search = null;
        var world = StartGame(WindowGame.WindowCanvas,
            (() => true, () =>
            {
                search = (FriendSearchWindowController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.FriendSearch);
                search.Setup();
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        var window = search?.window;
        // Checked before the controls are used, so a dialog that did not open fails with the
        // game's log and not with a null reference.
        Assert.True(window != null, $"the dialog did not open: log {LastLog}");
        // Sampled near each control's right end, away from its writing.
        var input = UiGameFixture.ScreenPoint(window!.m_InputLevel!.Owner) + new Vector2(160f, 0f);
        var button = UiGameFixture.ScreenPoint(window.m_SearchIdButton!.Owner) + new Vector2(85f, -20f);
        var cancel = UiGameFixture.ScreenPoint(window.m_CancelButton!.Owner) + new Vector2(100f, -25f);
        Assert.True(frame.IsNear((int)input.X, (int)input.Y, Color.White, 12), $"the level input reads {frame.At((int)input.X, (int)input.Y)} at {input}");
        Assert.True(frame.IsNear((int)button.X, (int)button.Y, SearchButton, 14), $"the id search button reads {frame.At((int)button.X, (int)button.Y)} at {button}");
        Assert.True(frame.IsNear((int)cancel.X, (int)cancel.Y, UiLook.Cancel, 14), $"the cancel button reads {frame.At((int)cancel.X, (int)cancel.Y)} at {cancel}");
    }

    /// <summary>
    /// Rows differ in id, name and status alone; level is fixed and the time is the game's current
    /// one. Row(2, Friend) gives member 2, named プレイヤー2.
    /// </summary>
    private static FriendListUserData Row(int id, FriendStatusType status) => new()
    {
        tMemberId = id,
        userName = "プレイヤー" + id,
        userLevel = 10,
        modifiedData = TimeData.CreateTimeData(TimeData.NowTimestamp()),
        friendStatusType = status,
    };

    private static TemplateDocument Canvas(ComponentRegistry registry) =>
        Template.Create("ui_root", registry)
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = new Color(0.2f, 0.3f, 0.5f)))
            .Child("friends", f => f.With<UiRect>(UiLook.Fill))
            .AsWindowCanvas()
            .Build();
}
