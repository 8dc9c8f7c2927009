using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>The title's calls: where the content lies, the player's state, maintenance and the interrupted battle.</summary>
public static class TitleApi
{
    // InterruptionInfo.interrupt: 1 a battle waits, 2 none.
    private const int Interrupted = 1;
    private const int NotInterrupted = 2;

    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapTitleApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/title/data/master_from_cdn", MasterFromCdn);
        session.MapGet("/app/title/data/assetbundle_url", AssetbundleUrl);
        session.MapGet("/app/title/data/user", User);
        session.MapGet("/app/title/maintenance", Maintenance);
        session.MapGet("/app/title/battle/interruption", Interruption);
        session.MapGet("/app/title/battle/resume", Resume);
        session.MapGet("/app/title/battle/abort", Abort);
        return session;
    }

    /// <summary>The parts of the master-data container on the content server, in joining order, and the hash of the whole.</summary>
    internal static GameAnswer MasterFromCdn(HttpRequest request, ContentSiteHost content, ServerAddress address)
    {
        var site = content.Site;
        var cdn = ContentBase(request, address);
        return GameAnswer.Ok(new MasterDataURL { urls = [.. site.MasterParts.Select(part => cdn + part)], hash = site.MasterHash });
    }

    /// <summary>The base address of the asset files; the downloader appends "config", the platform and the zip names.</summary>
    internal static GameAnswer AssetbundleUrl(HttpRequest request, ServerAddress address) =>
        GameAnswer.Ok(new TitleConnection.Response.AssetbundleURL { url = ContentBase(request, address) + "assets/" });

    internal static GameAnswer User(HttpContext context, PlayerStore players) =>
        GameAnswer.Ok(players.Load(context.AccountId()));

    /// <summary>Open, or the maintenance status with its notice while "LocalServer:Maintenance" holds one.</summary>
    internal static GameAnswer Maintenance(IOptions<LocalServerOptions> options)
    {
        var notice = options.Value.Maintenance;
        return string.IsNullOrWhiteSpace(notice)
            ? GameAnswer.Ok()
            : GameAnswer.WithRecord(ResponseStatus.MAINTENANCE, new TitleConnection.Response.Maintenance { mainText = notice, url = "" });
    }

    /// <summary>Whether a started battle has not ended, and its kind.</summary>
    internal static GameAnswer Interruption(HttpContext context, InterruptedBattles battles) =>
        GameAnswer.Ok(battles.RunningBattle(context.AccountId()) is { } running
            ? new TitleConnection.Response.InterruptionInfo { interrupt = Interrupted, questType = running.Type }
            : new TitleConnection.Response.InterruptionInfo { interrupt = NotInterrupted, questType = QuestType.Unknown });

    /// <summary>
    /// The running battle's start answer as it was given, wrapped for its kind; an event quest comes with the
    /// event's master record and the player's progress in it. Refused when none runs, or the event is over.
    /// </summary>
    internal static GameAnswer Resume(HttpContext context, InterruptedBattles battles, EventStore events, QuestRules rules)
    {
        var account = context.AccountId();
        if (battles.RunningBattle(account) is not { } running)
            return GameAnswer.Refused(ResponseStatus.SERVER_ERROR, "no battle waits to be resumed");
        return Refusal.Run(() => running.Answer switch
        {
            BattleConnection.Responce.QuestStart s => new TitleConnection.Response.ResumeStoryQuest { data = s },
            BattleConnection.Responce.GardenQuestStart g => new TitleConnection.Response.ResumeGarden { data = g },
            BattleConnection.Responce.PalaceQuestStart p => new TitleConnection.Response.ResumePalace { data = p },
            BattleConnection.Responce.TowerQuestStart t => new TitleConnection.Response.ResumeTower { data = t },
            BattleConnection.Responce.ArenaStart a => new TitleConnection.Response.ResumeArena { data = a },
            EventConnection.Response.ConnectionEventQuestStart e => ResumeEvent(account, e, events, rules),
            _ => throw new InvalidDataException("A running battle holds a start answer of no known kind."),
        });
    }

    // An event quest's area is its event.
    private static TitleConnection.Response.ResumeEvent ResumeEvent(long account, EventConnection.Response.ConnectionEventQuestStart start, EventStore events, QuestRules rules)
    {
        var eventId = rules.Find(QuestType.Event, start.eventQuestId)?.AreaId
            ?? throw new InvalidDataException($"The running event quest {start.eventQuestId} is of no known event.");
        var top = events.Top(account, eventId);
        return new TitleConnection.Response.ResumeEvent { data = start, eventMData = top.eventMData, eventQuestUserData = top.eventQuestUserData };
    }

    /// <summary>Gives the running battle up as lost; the act points stay spent. Nothing to give up is no error.</summary>
    internal static GameAnswer Abort(HttpContext context, InterruptedBattles battles)
    {
        battles.AbortBattle(context.AccountId());
        return GameAnswer.Ok();
    }

    private static string ContentBase(HttpRequest request, ServerAddress address) => address.For(request).AbsoluteUri + ContentApi.Prefix;
}
