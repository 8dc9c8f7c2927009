/*
 * Carries the values of one script command to the task that acts on them; the records only hold
 * values and check none, so a zero duration is left to StoryTaskBase, which then finishes at once.
 */
using System.Numerics;

namespace Game;

/// <summary>The parameter records of the drama-story tasks, filled from the script.</summary>
public static class StoryCommandData
{
    public sealed class Move
    {
        private Ease m_Ease = Ease.Linear;

        public Vector3 position { get; set; }

        public float duration { get; set; }

        public bool relative { get; set; }

        /// <summary>
        /// Has no setter and its field is assigned only by the initializer, so it reads Linear for
        /// every move.
        /// </summary>
        public Ease ease => m_Ease;
    }

    public sealed class Zoom
    {
        public float zoom { get; set; }

        public float duration { get; set; }
    }

    public sealed class Height
    {
        public float height { get; set; }

        public float duration { get; set; }
    }

    public sealed class ColorFade
    {
        public Color targetColor { get; set; }

        public float duration { get; set; }
    }

    public sealed class Dir
    {
        public Direction dir { get; set; }

        public float duration { get; set; }
    }

    public sealed class Shake
    {
        public float power { get; set; }

        public float duration { get; set; }
    }

    public sealed class Animation
    {
        public string animeName { get; set; } = "";

        public bool loop { get; set; }

        /// <summary>
        /// StoryTaskAnimationTime ends the loop after this long; StoryTaskAnimation leaves the
        /// ending to its target.
        /// </summary>
        public float duration { get; set; }
    }
}
