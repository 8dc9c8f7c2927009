using System.Reflection;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>Every endpoint the client's tables send is served, with the method the client sends it by.</summary>
[Collection(ClientCollection.Name)]
public sealed class EndpointTableTests(LocalServerFactory factory) : IClassFixture<LocalServerFactory>
{
    private const string Host = "https://tables.test/";

    [Fact]
    public async Task EveryPathTheClientsTablesSendIsServedWithItsMethod()
    {
        var entries = ClientEntries();
        Assert.Contains(entries, e => e.Path == "app/friend/follow" && e.Method == ApiMethod.Post);
        using var http = factory.CreateClient();
        var refused = new List<string>();
        foreach (var (table, path, method) in entries.Where(e => e.Method != ApiMethod.Unused))
        {
            // An event's paths carry its id; a call without a session never reaches a handler, so nothing changes.
            using var request = new HttpRequestMessage(method == ApiMethod.Get ? HttpMethod.Get : HttpMethod.Post, path.Replace("{0}", "1", StringComparison.Ordinal));
            if (method == ApiMethod.Post)
                request.Content = new FormUrlEncodedContent([]);
            using var answer = await http.SendAsync(request);
            if ((int)answer.StatusCode is 404 or 405)
                refused.Add($"{method} {path} ({table}): {(int)answer.StatusCode}");
        }
        Assert.True(refused.Count == 0, "The server does not serve:\n" + string.Join("\n", refused));
    }

    // Each table's entries as the client declares them: every table is a type with an ApiTable field, and reading
    // each of its address properties declares the entry behind it.
    private static List<(string Table, string Path, ApiMethod Method)> ClientEntries()
    {
        var before = ApiHost.source;
        try
        {
            ApiHost.source = () => Host;
            ApiHost.ResetForTests();
            var entries = new List<(string, string, ApiMethod)>();
            foreach (var type in typeof(ApiTable).Assembly.GetTypes())
            {
                var field = type.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public).SingleOrDefault(f => f.FieldType == typeof(ApiTable));
                if (field == null)
                    continue;
                foreach (var property in type.GetProperties(BindingFlags.Static | BindingFlags.Public).Where(p => p.PropertyType == typeof(string)))
                    Assert.StartsWith(Host, (string)property.GetValue(null)!, StringComparison.Ordinal);
                var declared = ((ApiTable)field.GetValue(null)!).Declared;
                Assert.NotEmpty(declared);
                entries.AddRange(declared.Select(d => (type.FullName!.Replace('+', '.'), d.Key, d.Value)));
            }
            return entries;
        }
        finally
        {
            ApiHost.source = before;
            ApiHost.ResetForTests();
        }
    }
}
