using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the story family.</summary>
public static class StoryApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapStoryApi(this IEndpointRouteBuilder session)
    {
        session.MapPost("/app/story", StoryData);
        return session;
    }

    /// <summary>A story's text rows and characters; the story is recorded as seen once.</summary>
    internal static Task<GameAnswer> StoryData(HttpContext context, ProtocolCipher cipher, StoryStore stories) =>
        GameRequest.AnswerAsync<StoryDataRequest>(context, cipher, record => GameAnswer.OkOrRefused(
            stories.Read(context.AccountId(), record.storyId), ResponseStatus.SERVER_ERROR, "the story is not in the master data"));
}
