/*
 * Keeps two large benchmark frames within a fixed number of draw calls, by drawing them in a real
 * window and comparing the host's count with the draw list's own batch count.
 */
using System.Numerics;
using Xunit.Abstractions;

namespace Engine.Tests.Desktop.Window;

[Collection(WindowCollection.Name)]
public class DrawCallBudgetTests(WindowFixture fixture, ITestOutputHelper output)
{
    private const int Budget = 50;

    [WindowTheory]
    [InlineData("field")]
    [InlineData("screen")]
    public async Task FrameOfFiveThousandSpritesAndTwoHundredLabelsTakesFewDrawCalls(string frame)
    {
        var world = frame == "field" ? Benchmarks.DrawListFrames.Field() : Benchmarks.DrawListFrames.Screen();

        // The name is given explicitly because the default, the test method's name, is the same
        // for both cases and would make them write the same PNG.
        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 3, name: $"DrawCallBudget-{frame}");

        output.WriteLine($"{run.Commands.Length} commands: {run.Batches} batchable runs, {run.DrawCalls} draw calls");
        Assert.True(run.Commands.Length > 5000, $"Only {run.Commands.Length} commands were drawn.");
        // The backend never splits what the draw list batches, and labels block regrouping only where they ink.
        Assert.InRange(run.DrawCalls, 1, run.Batches);
        Assert.True(run.DrawCalls <= Budget, $"The {frame} frame takes {run.DrawCalls} draw calls.");
    }
}
