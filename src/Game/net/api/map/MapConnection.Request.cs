namespace Game;

public static partial class MapConnection
{
    /// <summary>Request records of the map family.</summary>
    public static partial class Request
    {
        /// <summary>Opens a garden stage with a release item.</summary>
        public sealed class GardenRelease
        {
            private int m_garden_id;

            public int gardenId { get => m_garden_id; set => m_garden_id = value; }
        }

        /// <summary>Opens a stage treasure box.</summary>
        public sealed class ReceiveMissionReward
        {
            private int m_mission_stage_id;

            public int missionStageId { get => m_mission_stage_id; set => m_mission_stage_id = value; }
        }

        /// <summary>Story skips to report; no request carries it.</summary>
        public sealed class MapData
        {
            private StorySkipLog[]? story_skip_logs;

            public StorySkipLog[]? _story_skip_logs { get => story_skip_logs; set => story_skip_logs = value; }
        }

        /// <summary>A story and whether it was skipped.</summary>
        public sealed class StorySkipLog
        {
            private int m_story_id;
            private bool skipped;

            public int mStoryId { get => m_story_id; set => m_story_id = value; }

            public bool _skipped { get => skipped; set => skipped = value; }
        }
    }
}
