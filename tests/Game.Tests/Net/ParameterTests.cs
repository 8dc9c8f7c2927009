/*
 * Checks how Parameter keeps one callback per status, runs a pre-callback ahead of them, and drops
 * both on reset. The tests take delegates out of GetCallback() and invoke them with a null
 * envelope, so no request is sent. A separate theory checks HasError, where even SUCCESS_UNHANDLE
 * counts as an error.
 */
namespace Game.Tests.Net;

public class ParameterTests
{
    [Fact]
    public void SecondCallbackOfAStatusReplacesTheFirst()
    {
        var parameter = new Parameter();
        var calls = new List<string>();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => calls.Add("first"));
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => calls.Add("second"));

        parameter.GetCallback()[ResponseStatus.SUCCESS](null, ResponseStatus.SUCCESS);

        Assert.True(parameter.IsResponseStatus(ResponseStatus.SUCCESS));
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void PreCallbackRunsOnceBeforeTheFirstStatusCallback()
    {
        var parameter = new Parameter();
        var calls = new List<string>();
        parameter.preCallbackAction = (_, s) => calls.Add($"pre {s}");
        parameter.SetCallbackResult(ResponseStatus.ERROR_UNHANDLE, (_, s) => calls.Add($"error {s}"));

        // The key picks the callback, while the argument is the status it is told: the one stored
        // under ERROR_UNHANDLE receives ERROR_TIMEOUT here, and so does the pre-callback.
        parameter.GetCallback()[ResponseStatus.ERROR_UNHANDLE](null, ResponseStatus.ERROR_TIMEOUT);
        // The pre-callback was cleared by the first call, so this adds one entry, giving three in
        // all.
        parameter.GetCallback()[ResponseStatus.ERROR_UNHANDLE](null, ResponseStatus.ERROR_UNHANDLE);

        Assert.Equal(["pre ERROR_TIMEOUT", "error ERROR_TIMEOUT", "error ERROR_UNHANDLE"], calls);
        Assert.Null(parameter.preCallbackAction);
    }

    [Fact]
    public void ResetDropsCallbacksAndPreCallback()
    {
        var parameter = new Parameter(new object()) { preCallbackAction = (_, _) => { } };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => { });

        parameter.ResetCallbackResult();

        Assert.Empty(parameter.GetCallback());
        Assert.Null(parameter.preCallbackAction);
        // Encryption is still on after the reset.
        Assert.True(parameter.EncryptFlg);
    }

    [Theory]
    [InlineData(ResponseStatus.SUCCESS, false)]
    [InlineData(ResponseStatus.SUCCESS_UNHANDLE, true)]
    [InlineData(ResponseStatus.ERROR_HASH, true)]
    [InlineData(ResponseStatus.PAYMENT_ERROR_CONFLICT, true)]
    public void OnlySuccessHasNoError(ResponseStatus status, bool hasError)
    {
        Assert.Equal(hasError, status.HasError());
    }
}
