namespace Game;

// One frame of play: the waits in their order, then commands until one yields or ends.
public sealed partial class DStory
{
    private readonly StoryCommandInputs _inputs = new();

    private enum Then
    {
        Next,
        Yield,
        End,
    }

    /// <summary>Runs one frame of play.</summary>
    public ResultType UpdateStory()
    {
        var c = m_Container;
        // A script's wait counts game time whatever it switched its tasks to: a paused game holds the story.
        c.waitTime -= World.Time.DeltaTime;
        if (c.waitTime > 0f)
            return ResultType.Continue;
        c.waitTime = 0f;

        if (c.loadingWait)
        {
            if (Core.resourceManager.IsLoadingDone())
                c.loadingWait = false;
            return ResultType.Continue;
        }

        if (c.skipDialog is { } dialog)
        {
            if (!dialog.IsSelected())
                return ResultType.Continue;
            var yes = dialog.uiResult == CommonDialogController.UIResult.Yes;
            dialog.Close();
            c.skipDialog = null;
            if (yes)
                return ResultType.Skip;
        }

        if (c.waitUI is { } ui)
        {
            if (!ui.IsSelected())
                return ResultType.Continue;
            ui.Close();
            c.waitUI = null;
        }

        if (c.tapWait)
            return ResultType.Continue;

        if (c.wait)
        {
            c.waitedFor += World.Time.DeltaTime;
            if (!c.RemoveDoneTasks() && c.waitedFor < MaxTaskWaitSeconds)
                return ResultType.Continue;
            if (c.tasks.Count > 0)
            {
                World.Log.Warning($"Drama story {path.dataPath}: {c.tasks.Count} tasks did not end within {MaxTaskWaitSeconds} s; the script goes on.");
                c.ClearTasks();
            }
            c.wait = false;
            c.waitedFor = 0f;
        }

        return RunCommands();
    }

    private ResultType RunCommands()
    {
        var r = reader;
        if (r == null)
            return ResultType.End;
        while (!r.IsDone())
        {
            var code = r.ReadInt();
            if (code is < 0 or >= StoryCommand.CommandNum)
                return ResultType.End;
            // The narration commands end the story before their inputs are read.
            if (StoryCommandReader.IsNarration((StoryCommand.Type)code))
                return ResultType.End;
            try
            {
                _inputs.ReadFrom(r, StoryCommand.commandInfos[code]);
            }
            catch (Exception e) when (StoryCommandReader.IsReadFault(e))
            {
                // A read fault leaves the position inside a command: nothing after it can be trusted.
                Fail(e.Message);
                return ResultType.End;
            }
            if (r.overrun)
            {
                Fail("the script ends inside a command's inputs");
                return ResultType.End;
            }
            Then then;
            try
            {
                then = Run(_inputs);
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException)
            {
                // The command is dropped and the frame's run stops; its inputs are all read, so the next one starts where it should.
                World.Log.Warning($"Drama story {path.dataPath}, {_inputs.type}: {e.Message}");
                return ResultType.Continue;
            }
            switch (then)
            {
                case Then.Yield:
                    return ResultType.Continue;
                case Then.End:
                    return ResultType.End;
            }
        }
        return ResultType.Continue;
    }

    /// <summary>A duration or wait of the script as written; a negative or non-finite one, which no time can be, is none.</summary>
    private static float Seconds(float value) => float.IsFinite(value) && value > 0f ? value : 0f;

    private void AddTask(IStoryTask task) => m_Container.AddTask(task);

    private void Wait()
    {
        m_Container.wait = true;
        m_Container.waitedFor = 0f;
    }
}
