using System.Text.Json;

// What the timers store. The names and the order of the public fields are the stored form.
public sealed partial class SaveableTimer
{
    public sealed class Timer
    {
        public bool isActive = true;
        public string name;

        /// <summary>When the current period began, in ticks of the local wall clock.</summary>
        public long startTime;

        public float duration;
        public bool isLooped;

        internal double Elapsed => (Clock.Now.Ticks - startTime) / (double)TimeSpan.TicksPerSecond;
        internal float Remaining => (float)(duration - Elapsed);

        /// <summary>
        /// A period that would begin later than now begins now: the clock has been set back since it was stored, and
        /// the wait must not stretch beyond its length. Says whether the start moved.
        /// </summary>
        internal bool BeginByNow()
        {
            var now = Clock.Now.Ticks;
            if (startTime <= now)
            {
                return false;
            }

            startTime = now;
            return true;
        }

        internal bool IsSound => name is not null && duration > 0f && float.IsFinite(duration)
            && startTime > 0 && startTime <= DateTime.MaxValue.Ticks;
    }

    public sealed class ActiveTimers
    {
        private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

        public List<Timer> timers = [];

        internal static ActiveTimers Load()
        {
            var stored = Parse(PlayerPrefsHelper.GetString(TIMERS_PREF_NAME))?.timers ?? [];
            if (stored.RemoveAll(static aTimer => aTimer is not { IsSound: true }) > 0)
            {
                A.Warning("Dropped a stored timer that cannot run.", Sender);
            }

            // A stopped timer is stored only when the game closed before the update that would have removed it.
            var record = new ActiveTimers { timers = stored.FindAll(static aTimer => aTimer.isActive) };
            var hasMoved = false;
            foreach (var timer in record.timers)
            {
                hasMoved |= timer.BeginByNow();
            }

            if (hasMoved)
            {
                record.Save();
            }

            return record;
        }

        internal void Save() => PlayerPrefsHelper.Save(TIMERS_PREF_NAME, JsonSerializer.Serialize(this, Format));

        internal Timer? Find(string aName)
        {
            foreach (var timer in timers)
            {
                if (timer.name == aName)
                {
                    return timer;
                }
            }

            return null;
        }

        private static ActiveTimers? Parse(string aText)
        {
            try
            {
                return aText == "" ? null : JsonSerializer.Deserialize<ActiveTimers>(aText, Format);
            }
            catch (JsonException)
            {
                A.Warning("The stored timers are unreadable.", Sender);
                return null;
            }
        }
    }
}
