namespace Engine.Tests.Platform;

public class FakeWebRequestsTests
{
    [Fact]
    public void AnswersArriveThroughTheQueueAndUnansweredOnesWaitForAbort()
    {
        var queue = new MainThreadQueue();
        var fake = new FakeWebRequests(queue, r => r.Url.EndsWith("/hang", StringComparison.Ordinal) ? null : FakeWebRequests.Status(503, "busy"));

        var answered = fake.Send(WebRequest.Get("https://game.example.com/app/shop"));
        var hanging = fake.Send(WebRequest.Get("https://game.example.com/hang"));
        var refused = fake.Send(WebRequest.Get("https://game.example.com/").WithHeader("X-TOKEN", "a\r\nb"));
        Assert.False(answered.IsDone);
        queue.Drain(e => throw e);

        Assert.Equal((WebResultKind.HttpError, 503L, "busy"), (answered.Result!.Result, answered.Result.Code, answered.Result.Text));
        Assert.Equal(WebResultKind.InvalidRequest, refused.Result!.Result);
        Assert.False(hanging.IsDone);
        hanging.Abort();
        Assert.Equal(WebResultKind.Aborted, hanging.Result!.Result);
        Assert.Equal(["https://game.example.com/app/shop", "https://game.example.com/hang"], fake.Sent.Select(r => r.Url));
    }

    [Theory]
    [InlineData(false, WebResultKind.Success)]
    [InlineData(true, WebResultKind.NetworkError)]
    public async Task ABodyReaderGetsTheBodyAndTheAnswerHoldsNoneOrFailsAsTheRealSenderDoes(bool readerThrows, WebResultKind outcome)
    {
        var queue = new MainThreadQueue();
        var fake = new FakeWebRequests(queue, _ => FakeWebRequests.Ok("archive"));
        string? read = null;
        var request = WebRequest.Get("https://cdn.example.com/a.zip");
        request.BodyReader = async (body, cancel) =>
        {
            read = await new StreamReader(body).ReadToEndAsync(cancel);
            if (readerThrows)
                throw new IOException("cut");
        };

        var response = await MainThreadPump.ResultAsync(queue, fake.Send(request));

        Assert.Equal(("archive", outcome, 0), (read, response.Result, response.Body.Length));
    }
}
