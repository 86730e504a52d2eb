/*
 * Measures the game first in a window and then without one, and prints the figures as one object.
 * TimedDriver overrides Step, so that whatever drives the game through Step is drawn and timed,
 * while Time decides which stretch is recorded. The stages share one running game and depend on
 * their order, as each starts from where the last one left it.
 */
using System.CommandLine;
using System.Diagnostics;
using Desktop;

namespace Playtest;

/// <summary>Times the map and the fullest board in a real window, and the game without one.</summary>
internal static class BenchVerb
{
    private const int FullestLevel = 55;
    private const int Shots = 12;
    private const int AimFrames = 120;
    private const int ScrollFrames = 240;
    private const int UnseenPlays = 6;

    public static Command Create()
    {
        var bench = new Command("bench", "Measures speed and memory. Needs a display.");
        bench.SetAction(arguments =>
        {
            Verb.StartLog();
            // As in play, the window comes before the game starts, so that the art it loads at once is made for the screen.
            GameWindow? opened = null;
            // The callback runs inside the constructor, just before the host starts, so the window
            // exists by the next line. It is disposed before the game, as it is declared after it.
            using var game = new TimedDriver(Verb.ReadOptions(arguments), () => opened = new GameWindow());
            using GameWindow window = opened!;
            game.Window = window;
            game.Step();
            double firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

            game.WaitUntilLoaded();
            var debuts = new Debuts();
            game.Debuts = debuts;
            game.ReachMap();

            // The chapter's art is made in the background, behind all the rest; a map without it would draw nothing.
            game.WaitUntil(() => Chapters.INST.Chapter is not null, "the map's chapter");
            List<double> mapFrames = game.Time(() => Scroll(game));
            List<double> panelFrames = game.Time(() => game.VisitPanels());
            // Seven entries into a level follow: one in the window and UnseenPlays without it.
            game.Give(CurrencyType.Ticket, UnseenPlays + 1);
            game.Enter(FullestLevel);
            long bytesPerAimFrame = MeasureAiming(game);
            var bot = new Bot(arguments.GetValue(Verb.Seed));
            List<double> frames = game.Time(() => Shoot(game, bot));
            // Read before the window is let go, so the peak covers the drawn part alone. The shift
            // turns bytes into units of 1,048,576.
            long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

            // From here Step neither draws nor counts debuts. What Shoot left of the level is then
            // played out untimed.
            game.Window = null;
            game.PlayLevel(bot);
            List<double> steps = game.Time(() => PlayUnseen(game, bot));
            // TimesRealTime sets steps per real second against steps per game second: at an
            // average of 0.5 ms there are 2000 steps a second, which at 50 steps to a game second
            // would be 40.
            Verb.Print(new
            {
                FrameMs = Percentile(frames, 50),
                FrameMsP99 = Percentile(frames, 99),
                FrameMsWorst = Percentile(frames, 100),
                MapFrameMs = Percentile(mapFrames, 50),
                MapFrameMsP99 = Percentile(mapFrames, 99),
                PanelFrameMsWorst = Percentile(panelFrames, 100),
                FirstShownMsWorst = Math.Round(debuts.Worst.First().Value, 1),
                FirstShownWorst = debuts.Worst.First().Key,
                StepMsP99 = Percentile(steps, 99),
                BytesPerAimFrame = bytesPerAimFrame,
                FirstFrameMs = Math.Round(firstFrameMs),
                PeakMb = peakMb,
                TimesRealTime = Math.Round(1000 / steps.Average() / Clock.StepsPerSecond),
                FirstShownMs = debuts.Worst.ToDictionary(debut => debut.Key, debut => Math.Round(debut.Value, 1)),
            });
            return Verb.ExitCode(game);
        });
        return bench;
    }

    /// <summary>
    /// Takes the value at a rank rounded down, without interpolating: of 240 times, 99 gives index
    /// 239 * 99 / 100 = 236, and 100 the last, 239. An empty list throws.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        Math.Round(times.Order().ElementAt((times.Count - 1) * percent / 100), 3);

    private static void Scroll(Driver game)
    {
        game.Press(Screen.Size / 2);
        for (int frame = 0; frame < ScrollFrames; frame++)
            game.Move(Screen.Size / 2 - new Vector2(0, 500 * MathF.Sin(frame / 20f)));
        game.Release();
    }

    /// <summary>
    /// The first sweep is not counted, so that what is allocated only once stays out of the result.
    /// This must run outside Time, whose growing list would allocate too. The division drops the
    /// remainder.
    /// </summary>
    private static long MeasureAiming(TimedDriver game)
    {
        game.Press(Screen.Size / 2);
        Sweep();

        // Looking for what is new allocates.
        Debuts? counting = game.Debuts;
        game.Debuts = null;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Debuts = counting;
        game.Release();
        return bytes / AimFrames;

        void Sweep()
        {
            // One whole sine wave: 300 to the right at frame 30, 300 to the left at frame 90.
            for (int frame = 0; frame < AimFrames; frame++)
                game.Move(Screen.Size / 2 + new Vector2(300 * float.SinPi(2f * frame / AimFrames), 0));
        }
    }

    private static void Shoot(Driver game, Bot bot)
    {
        // A turn without a possible aim or choice still uses up its count, so the loop ends even
        // if the level does first.
        for (int shot = 0; shot < Shots; shot++)
        {
            game.WaitForTurn();
            if (Driver.CanAim() && bot.Choose() is { } chosen)
                game.Make(chosen);
        }
    }

    private static void PlayUnseen(Driver game, Bot bot)
    {
        for (int play = 0; play < UnseenPlays; play++)
        {
            game.Enter(FullestLevel - play);
            game.PlayLevel(bot);
        }
    }

    /// <summary>
    /// Draws after every step while it has a window, and times the two together, but not the driving between them.
    /// </summary>
    private sealed class TimedDriver(HostOptions options, Action beforeStart) : Driver(options, FullestLevel, beforeStart)
    {
        private List<double>? times;

        public GameWindow? Window { get; set; }

        /// <summary>While it is set, every frame drawn counts towards what it shows for the first time.</summary>
        public Debuts? Debuts { get; set; }

        /// <summary>
        /// Calls must not be nested: the inner one would replace the list and end the outer one's
        /// recording.
        /// </summary>
        public List<double> Time(Action play)
        {
            List<double> measured = times = [];
            play();
            times = null;
            return measured;
        }

        public override void Step()
        {
            long start = Stopwatch.GetTimestamp();
            base.Step();
            Window?.Draw();
            // Taken before the two Add calls, so that the bookkeeping is not part of the time.
            double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            times?.Add(milliseconds);
            if (Window is not null)
                Debuts?.Add(milliseconds);
        }
    }
}
