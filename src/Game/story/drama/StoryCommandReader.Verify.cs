using System.Globalization;
using System.Numerics;

namespace Game;

public sealed partial class StoryCommandReader
{
    /// <summary>
    /// Walks the whole script by the declaration table before it is played and rewinds: every code is a
    /// command, every input lies inside the file, every message index inside the list and every number is
    /// finite. A script that fails is never started. Returns the number of commands up to the end.
    /// </summary>
    public int Verify()
    {
        var input = Input();
        var start = m_Position;
        var inputs = new StoryCommandInputs();
        try
        {
            var count = 0;
            while (m_Position < input.Length)
            {
                var at = m_Position;
                var code = ReadInt();
                if (overrun)
                    throw Broken("the script ends inside a command code");
                if (code is < 0 or >= StoryCommand.CommandNum)
                    throw Broken(string.Format(CultureInfo.InvariantCulture, "{0} at byte {1} is not a command", code, at));
                count++;
                var type = (StoryCommand.Type)code;
                // The player stops reading at these; what follows them is never run.
                if (type is StoryCommand.Type.EndStory or StoryCommand.Type.EOF || IsNarration(type))
                    return count;
                inputs.ReadFrom(this, StoryCommand.commandInfos[code]);
                Whole(type);
                Finite(inputs);
            }
            return count;
        }
        finally
        {
            m_Position = start;
            overrun = false;
        }
    }

    /// <summary>The narration commands, which the player does not implement: the script ends there.</summary>
    public static bool IsNarration(StoryCommand.Type type) =>
        type is >= StoryCommand.Type.SetNarration and <= StoryCommand.Type.FadeOutNarrationAll;

    // Every number of the command, once all its inputs are in: a NaN or infinite move or wait is refused before play.
    private void Finite(StoryCommandInputs inputs)
    {
        var kinds = StoryCommand.commandInfos[(int)inputs.type].inputTypeList;
        for (var i = 0; i < kinds.Count; i++)
        {
            var finite = kinds[i] switch
            {
                StoryCommand.InputType.Float => float.IsFinite(inputs.Float(i)),
                StoryCommand.InputType.Position => IsFinite(inputs.Position(i)),
                _ => true,
            };
            if (!finite)
                throw Broken(string.Format(CultureInfo.InvariantCulture, "{0} has a number that is not finite", inputs.type));
        }
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private void Whole(StoryCommand.Type type)
    {
        if (overrun)
            throw Broken(string.Format(CultureInfo.InvariantCulture, "the script ends inside the inputs of {0}", type));
    }
}
