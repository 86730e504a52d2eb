namespace Engine;

/// <summary>Keeps the trigger areas and tells their handlers, once a step, what entered, stayed and left.</summary>
internal static class Triggers
{
    private static readonly List<Collider> Newcomers = [];
    private static readonly List<Area> Areas = [];

    /// <summary>The handler is looked for at the next step, so it may be added after the collider.</summary>
    public static void Consider(Collider collider) => Newcomers.Add(collider);

    public static void Step()
    {
        Areas.RemoveAll(area => !area.Collider.IsRunning);
        foreach (Collider collider in Newcomers)
            Admit(collider);
        Newcomers.Clear();

        foreach (Area area in Areas)
            area.Step();
    }

    private static void Admit(Collider collider)
    {
        if (!collider.IsRunning || collider.Object.Get<ITriggerHandler>() is not { } handler)
            return;

        Areas.RemoveAll(area => area.Collider == collider);
        Areas.Add(new Area(collider, handler));
    }

    private sealed class Area(Collider collider, ITriggerHandler handler)
    {
        private List<Collider> before = [], now = [];

        public Collider Collider => collider;

        public void Step()
        {
            (before, now) = (now, before);
            now.Clear();
            if (collider.IsRunning)
                Physics.FindContacts(collider, now);

            foreach (Collider other in before)
            {
                if (!now.Contains(other))
                    Tell(other, static (handler, other) => handler.OnTriggerExit(other));
            }

            foreach (Collider other in now)
            {
                if (before.Contains(other))
                    Tell(other, static (handler, other) => handler.OnTriggerStay(other));
                else
                    Tell(other, static (handler, other) => handler.OnTriggerEnter(other));
            }
        }

        private void Tell(Collider other, Action<ITriggerHandler, Collider> news)
        {
            // An earlier call of this step may have hidden either side.
            if (!collider.IsRunning || !other.IsRunning)
                return;

            try
            {
                news(handler, other);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, handler);
            }
        }
    }
}
