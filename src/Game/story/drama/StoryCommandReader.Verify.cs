using System.Globalization;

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
                foreach (var kind in StoryCommand.commandInfos[code].inputTypeList)
                    SkipInput(type, kind);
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

    private void SkipInput(StoryCommand.Type type, StoryCommand.InputType kind)
    {
        switch (kind)
        {
            case StoryCommand.InputType.String:
                ReadString();
                break;
            case StoryCommand.InputType.Int:
                ReadInt();
                break;
            case StoryCommand.InputType.Float:
                var f = ReadFloat();
                Whole(type);
                Finite(type, f);
                break;
            case StoryCommand.InputType.Position:
                var p = ReadPosition();
                Whole(type);
                Finite(type, p.X);
                Finite(type, p.Y);
                Finite(type, p.Z);
                break;
            case StoryCommand.InputType.Color:
                ReadColor();
                break;
            case StoryCommand.InputType.Serif:
                ReadSerif();
                break;
        }
        Whole(type);
    }

    private void Whole(StoryCommand.Type type)
    {
        if (overrun)
            throw Broken(string.Format(CultureInfo.InvariantCulture, "the script ends inside the inputs of {0}", type));
    }

    private void Finite(StoryCommand.Type type, float value)
    {
        if (!float.IsFinite(value))
            throw Broken(string.Format(CultureInfo.InvariantCulture, "{0} has a number that is not finite", type));
    }
}
