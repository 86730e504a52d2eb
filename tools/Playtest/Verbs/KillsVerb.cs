using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>
/// Kills the game at random moments after it has shown the player something as theirs, starts it again on the same record,
/// and finds out whether all of that is still there, and only once.
/// </summary>
internal static class KillsVerb
{
    /// <summary>Game seconds in which whatever was shown has landed; the kill comes at a random moment within them.</summary>
    private const int Aftermath = 8;

    /// <summary>The aftermath is played in short waits, so that the answers tell how far the game got before the kill.</summary>
    private const int TicksPerSecond = 10;
    private const int Ticks = Aftermath * TicksPerSecond;
    private const float Tick = 1f / TicksPerSecond;
    private const float PollSeconds = 0.25f;
    private const float Patience = 90;

    /// <summary>
    /// The game's own seed in every run, under which the bot wins the levels that the moments play; the verb's seed says only
    /// when each kill comes.
    /// </summary>
    private const int PlaySeed = 1;

    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(60);

    private static readonly Option<int> Kills =
        new("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 8 };

    // "reach NAME" waits until that widget can be clicked and clicks it; "until PANEL|PANEL" waits until one of them shows,
    // which is the moment after which the game is killed.
    private static readonly Moment[] Moments =
    [
        new("result", 5, null, ["enter 5", "autoplay", "until SuccessPanel|FailPanel"]),
        new("purchase", 5, null, ["reach ShopBtn", "wait 3", "reach BuyBtn1", "reach BuyBtn", "until RewardShowPanel"]),
        new("sign-in", 12, null, ["reach GiftBtn", "until SignSuccessPanel"]),
        new("offer", 12, null, [
            "enter 12", "autoplay", "until SuccessPanel", "reach NextBtn", "reach CloseBtn", "reach TakeBtn",
            "until RewardShowPanel"]),
        new("quest", 8, RunType.Develop, ["reach SlideBtn", "reach FinishQuestsBtn", "until QuestRewardPanel"]),

        // What is shown here is a payment: the entry that leaves the wallet as the level opens must stay paid. A pause first
        // puts the made-up player on disk, where a real one would already be.
        new("entry", 5, null, ["wait 3", "pause", "resume", "enter 5", "until LevelPanel"]),
    ];

    public static Command Create()
    {
        var kills = new Command("kills", "Kills the game after it has shown a reward, and checks the record after a restart.")
        {
            Kills,
        };
        kills.SetAction(arguments =>
        {
            int count = arguments.GetValue(Kills);
            if (count < 1)
                throw new HostException("--kills must be at least 1.", HostException.BadUsage);

            Verb.StartLog();
            HostOptions options = Verb.ReadOptions(arguments);
            Findings findings = Run(options, count, new Dice(arguments.GetValue(Verb.Seed)));
            Verb.Print(findings);
            return findings is { Lost: 0, Doubled: 0, Failures.Length: 0 } ? 0 : 1;
        });
        return kills;
    }

    private static Findings Run(HostOptions options, int count, Dice dice)
    {
        Dictionary<Moment, Lazy<Control>> controls = Moments.ToDictionary(moment => moment, moment => new Lazy<Control>(
            () => Control.Take(options, moment)));
        (Moment Moment, int Seed)[] plan =
            [.. Enumerable.Range(0, count).Select(kill => (Moments[kill % Moments.Length], dice.Next(0, int.MaxValue)))];
        Verdict[] verdicts = new Verdict[count];
        var sharing = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 3, 1, 4) };
        Parallel.For(0, count, sharing, kill =>
        {
            (Moment moment, int seed) = plan[kill];
            verdicts[kill] = KillOnce(options, moment, controls[moment], new Dice(seed));
        });
        return Findings.Of(verdicts);
    }

    private static Verdict KillOnce(HostOptions options, Moment moment, Lazy<Control> uncut, Dice dice)
    {
        using var data = new Scratch();
        try
        {
            Control control = uncut.Value;
            using (Child game = Child.Start(options, moment, data.Path, player: true))
            {
                string[] shown = game.Play(moment.Steps);
                game.Send(string.Join('\n', Enumerable.Repeat($"wait {Tick}", Ticks)));
                Thread.Sleep(TimeSpan.FromMilliseconds(dice.Between(0, (float)control.AftermathTime.TotalMilliseconds)));
                int ticks = game.KillAndCountAnswers();
                PlayerState found = Restart(options, moment, data.Path);
                return new(moment.Name(shown), ticks / TicksPerSecond, Compare(found, control.Kept), null);
            }
        }
        catch (Exception fault) when (fault is DriveException or IOException or InvalidOperationException)
        {
            return new(moment.Kind, Aftermath, Outcome.Failed, fault.Message);
        }
    }

    private static PlayerState Restart(HostOptions options, Moment moment, string data)
    {
        using Child game = Child.Start(options, moment, data, player: false);
        JsonNode state = game.Ask("wait 3");
        game.Quit();
        if ((int?)state["errors"] > 0)
            throw new InvalidOperationException("the restart logged an error");
        return PlayerState.Read(state);
    }

    private static Outcome Compare(PlayerState found, PlayerState shown)
    {
        (Dictionary<string, int> now, Dictionary<string, int> then) = (found.Balances, shown.Balances);
        int[] differences = [found.Level - shown.Level, .. then.Keys.Union(now.Keys)
            .Select(kind => now.GetValueOrDefault(kind) - then.GetValueOrDefault(kind))];
        return differences.Any(difference => difference < 0) ? Outcome.Lost
            : differences.Any(difference => difference > 0) ? Outcome.Doubled
            : Outcome.Kept;
    }

    private sealed record Moment(string Kind, int Player, RunType? RunType, string[] Steps)
    {
        /// <summary>A result is a win or a loss.</summary>
        public string Name(string[] panels) => panels.Contains(nameof(FailPanel)) ? "loss"
            : panels.Contains(nameof(SuccessPanel)) ? "win"
            : Kind;
    }

    /// <summary>The same play without a kill: what the player is left with once everything shown has landed.</summary>
    private sealed record Control(PlayerState Kept, TimeSpan AftermathTime)
    {
        public static Control Take(HostOptions options, Moment moment)
        {
            using var data = new Scratch();
            PlayerState kept;
            TimeSpan aftermath;
            using (Child game = Child.Start(options, moment, data.Path, player: true))
            {
                game.Play(moment.Steps);
                long start = Stopwatch.GetTimestamp();
                game.Send(string.Join('\n', Enumerable.Repeat($"wait {Tick}", Ticks - 1)));
                kept = PlayerState.Read(game.Ask($"wait {Tick}", answers: Ticks));
                aftermath = Stopwatch.GetElapsedTime(start);
                game.Quit();
            }

            PlayerState again = Restart(options, moment, data.Path);
            if (again != kept)
                throw new InvalidOperationException($"a plain restart after the {moment.Kind} changes the record by itself");
            return new(kept, aftermath);
        }
    }

    /// <param name="Wallet">The balances as text, so that two states compare by value.</param>
    private sealed record PlayerState(int Level, string Wallet)
    {
        public Dictionary<string, int> Balances => Wallet.Length == 0 ? [] : Wallet.Split(',')
            .Select(pair => pair.Split(':')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

        public static PlayerState Read(JsonNode state)
        {
            JsonNode player = state["player"] ?? throw new InvalidOperationException("the record is not ready");
            IEnumerable<string> wallet = player["wallet"]!.AsObject()
                .Select(balance => $"{balance.Key}:{balance.Value}").Order();
            return new((int)player["level"]!, string.Join(",", wallet));
        }
    }

    /// <summary>A driven game in a process of its own.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process process;

        private Child(Process process) => this.process = process;

        public static Child Start(HostOptions options, Moment moment, string data, bool player)
        {
            string[] verb = ["drive", "--data", data, .. player ? (string[])["--player", $"{moment.Player}"] : []];
            HostOptions played = options with { RunType = moment.RunType ?? options.RunType, Seed = PlaySeed };
            Process process = Worker.Start(played, verb, talks: true);
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            return new(process);
        }

        /// <returns>The panels open at the end.</returns>
        public string[] Play(string[] steps)
        {
            JsonNode state = Ask("wait 0");
            foreach (string step in steps)
            {
                string[] words = step.Split(' ', 2);
                state = words[0] switch
                {
                    "reach" => Reach(state, words[1]),
                    "until" => Await(state, shown => words[1].Split('|').Any(Names(shown, "panels").Contains), step),
                    _ => Ask(step),
                };
                if (state["error"] is { } error)
                    throw new DriveException($"'{step}' was refused: {error}");
            }

            return Names(state, "panels");
        }

        /// <returns>The last of the answers, which are owed for this command and those sent before it.</returns>
        public JsonNode Ask(string command, int answers = 1)
        {
            Send(command);
            string? line = null;
            for (int answer = 0; answer < answers; answer++)
            {
                Task<string?> reading = process.StandardOutput.ReadLineAsync();
                if (!reading.Wait(Silence) || reading.Result is null)
                    throw new DriveException($"no answer to '{command}'");
                line = reading.Result;
            }

            return JsonNode.Parse(line!)!;
        }

        public void Send(string command) => process.StandardInput.WriteLine(command);

        /// <returns>How many of the commands sent the game had answered before it was killed.</returns>
        public int KillAndCountAnswers()
        {
            process.Kill();
            process.WaitForExit();
            return process.StandardOutput.ReadToEnd().Count(character => character == '\n');
        }

        public void Quit()
        {
            process.StandardInput.Close();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
        }

        private JsonNode Reach(JsonNode state, string button)
        {
            Await(state, shown => Names(shown, "buttons").Contains(button), $"reach {button}");
            return Ask($"click {button}");
        }

        private static string[] Names(JsonNode state, string list) =>
            [.. state[list]?.AsArray().Select(name => $"{name}") ?? []];

        private JsonNode Await(JsonNode state, Func<JsonNode, bool> condition, string what)
        {
            for (float waited = 0; !condition(state); waited += PollSeconds)
            {
                if (waited > Patience)
                    throw new DriveException($"'{what}' did not come; open panels: {string.Join(", ", Names(state, "panels"))}");
                state = Ask($"wait {PollSeconds}");
            }

            return state;
        }
    }

    private sealed class Scratch : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pipwood-kill-");

        public string Path => folder.FullName;

        public void Dispose() => folder.Delete(recursive: true);
    }

    private enum Outcome
    {
        Kept,
        Lost,
        Doubled,
        Failed,
    }

    /// <param name="Second">The whole seconds of the aftermath that the game had played when the kill came.</param>
    private sealed record Verdict(string Moment, int Second, Outcome Outcome, string? Failure);

    /// <param name="BySecond">The kills by the whole seconds of the aftermath that had passed; the last, after its end.</param>
    private sealed record Tally(int Kills, int[] BySecond, int Kept, int Lost, int Doubled)
    {
        public static Tally Of(IEnumerable<Verdict> verdicts)
        {
            Verdict[] all = [.. verdicts.Where(verdict => verdict.Outcome != Outcome.Failed)];
            return new(
                all.Length,
                [.. Enumerable.Range(0, Aftermath + 1).Select(second => all.Count(verdict => verdict.Second == second))],
                all.Count(verdict => verdict.Outcome == Outcome.Kept),
                all.Count(verdict => verdict.Outcome == Outcome.Lost),
                all.Count(verdict => verdict.Outcome == Outcome.Doubled));
        }
    }

    private sealed record Findings(
        int Kills, int[] BySecond, int Kept, int Lost, int Doubled, Dictionary<string, Tally> Moments, string[] Failures)
    {
        public static Findings Of(Verdict[] verdicts)
        {
            Tally total = Tally.Of(verdicts);
            return new(
                total.Kills,
                total.BySecond,
                total.Kept,
                total.Lost,
                total.Doubled,
                verdicts.GroupBy(verdict => verdict.Moment).ToDictionary(moment => moment.Key, Tally.Of),
                [.. verdicts.Where(verdict => verdict.Failure is not null)
                    .Select(verdict => $"{verdict.Moment}: {verdict.Failure}")]);
        }
    }
}
