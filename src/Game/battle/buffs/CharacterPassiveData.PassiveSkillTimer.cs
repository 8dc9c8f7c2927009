namespace Game;

public partial class CharacterPassiveData
{
    /// <summary>The period clock of one <see cref="PassiveTiming.OnSecond"/> effect.</summary>
    public sealed class PassiveSkillTimer
    {
        /// <summary>Makes the timer with the effect's period; any other timing is an argument error.</summary>
        public PassiveSkillTimer(CharacterPassiveEffectData _effect)
        {
            ArgumentNullException.ThrowIfNull(_effect);
            if (_effect.passiveTiming != PassiveTiming.OnSecond)
                throw new ArgumentException($"A passive timer needs the timing OnSecond; effect {(int)_effect.passiveEffectType} has timing {(int)_effect.passiveTiming}.", nameof(_effect));
            effect = _effect;
            time = _effect.timingParam;
        }

        public CharacterPassiveEffectData effect { get; }

        /// <summary>The period in seconds, copied from the effect when the timer was made.</summary>
        public float time { get; }

        /// <summary>Seconds gathered since the last firing.</summary>
        public float timer { get; set; }

        /// <summary>
        /// Adds the frame time and takes off every whole period passed (compared strictly), keeping the rest;
        /// gives how many times the effect fires this frame. A period of 0 or less never fires.
        /// </summary>
        public int Advance(float _deltaTime)
        {
            timer += _deltaTime;
            if (!(time > 0f))
                return 0;

            var count = 0;
            while (timer > time)
            {
                var rest = timer - time;
                // A period below the timer's float resolution would never wear the timer down.
                if (rest == timer)
                {
                    timer = 0f;
                    break;
                }

                timer = rest;
                count++;
            }

            return count;
        }
    }
}
