/*
 * Stands in for the network in tests: Send stores the request with a pending operation, and the
 * test finishes that operation later through Answer. FixedVersions supplies constant version
 * texts, which request tests compare with the headers.
 */
using Engine;

namespace Game.Tests.Net;

/// <summary>Records what is sent; each request's answer is given by the test.</summary>
internal sealed class FakeWebRequests : IWebRequests
{
    public List<(WebRequest Request, FakeOperation Operation)> Sent { get; } = [];

    public WebRequestOperation Send(WebRequest request)
    {
        var operation = new FakeOperation();
        Sent.Add((request, operation));
        return operation;
    }

    internal sealed class FakeOperation : WebRequestOperation
    {
        public void Answer(WebResponse response) => Finish(response);

        /// <summary>
        /// Goes through the same Finish as Answer, with an aborted result in place of a server's.
        /// </summary>
        public override void Abort() => Finish(new WebResponse { Result = WebResultKind.Aborted });
    }
}

internal sealed class FixedVersions : IRequestVersions
{
    public string AppVersion => "1.2.3";

    public string DataVersion => "d42";

    public string AssetVersion => "a7";
}
