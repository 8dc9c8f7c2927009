/*
 * Maps the home routes and turns each call into one store call plus one answer. Handlers receive
 * the HttpContext, the cipher and the stores as parameters; those with a body read it through
 * GameRequest.AnswerAsync, and the account id is taken from the context. Presents, missions,
 * training and notices go to HomeStore, friends to FriendStore, and profile changes to
 * PlayerStore. The stores make the change and report the outcome; the handlers only choose the
 * status and text of a refusal. No state is held here.
 */
using Content.MasterData;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the home family: the top, login bonus, presents, missions, training, friends and profile.</summary>
public static class HomeApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapHomeApi(this IEndpointRouteBuilder session)
    {
        session.MapPost("/app/home/heal/use_item", UseHealItem).AnswerOnce();
        // A POST whose handler reads no body: HomeTop takes no cipher and needs only the account
        // id.
        session.MapPost("/app/home/top", HomeTop);
        // A GET that still carries AnswerOnce, as the training end below does, so the verb alone
        // does not tell which routes need the marker.
        session.MapGet("/app/home/top/login_bonus", (HttpContext c, HomeStore p) => GameAnswer.Ok(p.LoginBonus(c.AccountId()))).AnswerOnce();
        session.MapGet("/app/home/info", (HttpContext c, HomeStore p) => GameAnswer.Ok(p.Notices(c.AccountId())));
        // A missing list of kinds is refused here, whereas the present and mission receives treat
        // a missing id list as an empty one.
        session.MapPost("/app/home/info/read", ReadNotices).AnswerOnce();
        session.MapGet("/app/home/gift", (HttpContext c, HomeStore p) => GameAnswer.Ok(p.Gifts(c.AccountId())));
        session.MapPost("/app/home/gift/receive", ReceiveGifts).AnswerOnce();
        session.MapGet("/app/home/mission", (HttpContext c, HomeStore p) => GameAnswer.Ok(p.Missions(c.AccountId())));
        // The route, not the body, fixes the mission type: the id of a normal mission sent here is
        // looked up as Daily and meets the refusal for the other kind. The lambda picks the ids
        // because the two request types are separate classes.
        session.MapPost("/app/home/mission/receive_daily", (HttpContext c, ProtocolCipher k, HomeStore p) =>
            ReceiveMissions<HomeMissionReceiveDailyRequest>(c, k, p, MissionType.Daily, r => r.missionIds)).AnswerOnce();
        // The path says "total", but the store knows these missions as MissionType.Normal.
        session.MapPost("/app/home/mission/receive_total", (HttpContext c, ProtocolCipher k, HomeStore p) =>
            ReceiveMissions<HomeMissionReceiveTotalRequest>(c, k, p, MissionType.Normal, r => r.missionIds)).AnswerOnce();
        session.MapPost("/app/home/training/start", StartTraining).AnswerOnce();
        // No body is read; the training to end is found from the account alone, and the refusal
        // covers both no training and one still running.
        session.MapGet("/app/home/training/end", (HttpContext c, HomeStore p) =>
            GameAnswer.OkOrRefused(p.EndTraining(c.AccountId()), ResponseStatus.SERVER_ERROR, "no training has reached its end")).AnswerOnce();
        session.MapPost("/app/home/training/use_item", UseTrainingItem).AnswerOnce();
        session.MapGet("/app/home/friend/follows", (HttpContext c, FriendStore f) => GameAnswer.Ok(f.Friends(c.AccountId())));
        session.MapPost("/app/home/friend/search", SearchFriends);
        session.MapPost("/app/home/friend/follow", Follow).AnswerOnce();
        // The battle result's offer to follow the supporter just played with sends the battle family's record.
        session.MapPost("/app/friend/follow", FollowSupporter).AnswerOnce();
        session.MapPost("/app/home/friend/unfollow", Unfollow);
        session.MapPost("/app/home/profile/change_name", ChangeName);
        session.MapPost("/app/home/profile/change_comment", ChangeComment);
        return session;
    }

    /// <summary>The home top with the sample banners, the event's dated as the event is.</summary>
    internal static GameAnswer HomeTop(HttpContext context, HomeStore home, EventCalendar calendar)
    {
        var top = home.HomeTop(context.AccountId());
        // Replaces whatever banners the store put in, so a banner change belongs in SampleBanners
        // and not in HomeStore. It has to come before the answer is made from top.
        top.bannerDatas = SampleBanners.Create(calendar.Anchor);
        return GameAnswer.Ok(top);
    }

    /// <summary>Uses act potions the player holds; the stack and the act points come from the server's rows, never from the request.</summary>
    internal static Task<GameAnswer> UseHealItem(HttpContext context, ProtocolCipher cipher, HomeStore home) =>
        GameRequest.AnswerAsync<ActHealRequest>(context, cipher, record => GameAnswer.OkOrRefused(
            home.UseActPotion(context.AccountId(), record.itemId, record.itemAmount),
            ResponseStatus.SERVER_ERROR, "the item is no act potion, the amount is out of range or the player holds fewer"));

    /// <summary>The notice kinds the player looked at; an unknown kind refuses the report and marks nothing.</summary>
    internal static Task<GameAnswer> ReadNotices(HttpContext context, ProtocolCipher cipher, HomeStore home) =>
        GameRequest.AnswerAsync<HomeInformationReadRequest>(context, cipher, record =>
            record.readInformationTypes is { } kinds && home.MarkNoticesRead(context.AccountId(), kinds)
                ? GameAnswer.Ok(new HomeInfomationResponse())
                : GameAnswer.Refused(ResponseStatus.SERVER_ERROR, "the report names no notice kind or one that does not exist"));

    /// <summary>A present already received, expired or not the player's refuses the whole receive; nothing is given twice.</summary>
    internal static Task<GameAnswer> ReceiveGifts(HttpContext context, ProtocolCipher cipher, HomeStore home) =>
        GameRequest.AnswerAsync<HomeGiftReceiveRequest>(context, cipher, record => GameAnswer.OkOrRefused(
            home.ReceiveGifts(context.AccountId(), record.giftIds ?? []), ResponseStatus.ERROR_GIFT_RECEIVE, "a present is not waiting in the player's box"));

    /// <summary>
    /// Shared by the daily and the total route: T is the route's own record, and ids pulls the list
    /// out of it. A null list becomes an empty one, so the store is never handed null.
    /// </summary>
    internal static Task<GameAnswer> ReceiveMissions<T>(HttpContext context, ProtocolCipher cipher, HomeStore home, MissionType type, Func<T, int[]?> ids)
        where T : class =>
        GameRequest.AnswerAsync<T>(context, cipher, record => GameAnswer.OkOrRefused(
            home.ReceiveMissions(context.AccountId(), type, ids(record) ?? []), ResponseStatus.SERVER_ERROR, "a mission is not reached, already received or of the other kind"));

    /// <summary>
    /// Only the course id comes from the client. An unknown course and a training already running
    /// share one status, so the client cannot tell them apart by it.
    /// </summary>
    internal static Task<GameAnswer> StartTraining(HttpContext context, ProtocolCipher cipher, HomeStore home) =>
        GameRequest.AnswerAsync<HomeTrainingStartRequest>(context, cipher, record => GameAnswer.OkOrRefused(
            home.StartTraining(context.AccountId(), record.trainingId), ResponseStatus.SERVER_ERROR, "no such course, or a training runs already"));

    /// <summary>
    /// Works like UseHealItem, but on the running training: the request names item and amount, and
    /// the store decides whether they can be used.
    /// </summary>
    internal static Task<GameAnswer> UseTrainingItem(HttpContext context, ProtocolCipher cipher, HomeStore home) =>
        GameRequest.AnswerAsync<HomeTrainingUseItemRequest>(context, cipher, record => GameAnswer.OkOrRefused(
            home.UseTrainingItem(context.AccountId(), record.itemId, record.itemAmount),
            ResponseStatus.SERVER_ERROR, "no training runs, the item is no training item, or the player holds fewer"));

    // The search comes by id or by name; the body tells which.
    internal static Task<GameAnswer> SearchFriends(HttpContext context, ProtocolCipher cipher, FriendStore friends) =>
        GameRequest.AnswerAsync<SearchRecord>(context, cipher, search =>
            GameAnswer.Ok(friends.Search(context.AccountId(), search.id is > 0 ? search.id : null, search.name)));

    /// <summary>
    /// Differs from FollowSupporter only in the record and the field that names the player. Both
    /// end in the same friends.Follow and Followed, so a change to the follow rules or refusals
    /// reaches both routes.
    /// </summary>
    internal static Task<GameAnswer> Follow(HttpContext context, ProtocolCipher cipher, FriendStore friends) =>
        GameRequest.AnswerAsync<HomeFriendFollowRequest>(context, cipher, record => Followed(friends.Follow(context.AccountId(), record.userId)));

    /// <summary>
    /// The battle record calls the player supportMemberId where the home record says userId; from
    /// there on it is an ordinary follow.
    /// </summary>
    internal static Task<GameAnswer> FollowSupporter(HttpContext context, ProtocolCipher cipher, FriendStore friends) =>
        GameRequest.AnswerAsync<BattleConnection.Request.Follow>(context, cipher, record => Followed(friends.Follow(context.AccountId(), record.supportMemberId)));

    /// <summary>
    /// Has no refusal branch: once the record is read, the answer is Ok with whatever the store
    /// returns.
    /// </summary>
    internal static Task<GameAnswer> Unfollow(HttpContext context, ProtocolCipher cipher, FriendStore friends) =>
        GameRequest.AnswerAsync<HomeFriendUnfollowRequest>(context, cipher, record => GameAnswer.Ok(friends.Unfollow(context.AccountId(), record.userId)));

    /// <summary>
    /// The store checks the name and reports the outcome as a bool. Success carries no data, so the
    /// client gets no name back from this call.
    /// </summary>
    internal static Task<GameAnswer> ChangeName(HttpContext context, ProtocolCipher cipher, PlayerStore players) =>
        GameRequest.AnswerAsync<HomeProfileChangeName>(context, cipher, record => players.ChangeName(context.AccountId(), record.changeName)
            ? GameAnswer.Ok()
            : GameAnswer.Refused(ResponseStatus.ERROR_CHANGE_PROFILE, "the name breaks the name rules"));

    /// <summary>
    /// Uses the same status as a refused name; only the text tells the two apart.
    /// </summary>
    internal static Task<GameAnswer> ChangeComment(HttpContext context, ProtocolCipher cipher, PlayerStore players) =>
        GameRequest.AnswerAsync<HomeProfileChangeComment>(context, cipher, record => players.ChangeComment(context.AccountId(), record.changeComment)
            ? GameAnswer.Ok()
            : GameAnswer.Refused(ResponseStatus.ERROR_CHANGE_PROFILE, "the comment is too long or holds hidden characters"));

    /// <summary>
    /// Turns the store's outcome into the status the client reacts to. Answer is read only for
    /// Done, so the store must fill it in that case. The last arm takes every other outcome: a
    /// value added to FollowOutcome would be reported as a missing player until it gets an arm of
    /// its own.
    /// </summary>
    private static GameAnswer Followed((FriendStore.FollowOutcome Outcome, HomeFriendFollowResponse? Answer) follow) => follow.Outcome switch
    {
        FriendStore.FollowOutcome.Done => GameAnswer.Ok(follow.Answer),
        FriendStore.FollowOutcome.Already => GameAnswer.Refused(ResponseStatus.ERROR_FOLLOW_ALREADY, "already followed"),
        FriendStore.FollowOutcome.Full => GameAnswer.Refused(ResponseStatus.ERROR_FOLLOW_LIMIT_OVER, "the follow limit is reached"),
        _ => GameAnswer.Refused(ResponseStatus.SERVER_ERROR, "no such player to follow"),
    };

    // Both search requests in one shape: the id one sends "id", the name one "name".
    internal sealed class SearchRecord
    {
        /// <summary>
        /// Stays 0 when the body has no "id", and SearchFriends passes null to the store for
        /// anything not above 0. A body with only a name thus searches with null and that name,
        /// while id 42 searches with 42 and a null name. Both field names match the request's keys,
        /// so renaming one would stop it from being filled.
        /// </summary>
        public int id;
        public string? name;
    }
}
