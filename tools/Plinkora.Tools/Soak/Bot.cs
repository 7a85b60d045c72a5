namespace Plinkora.Tools.Soak;

/// <summary>Plays the whole game at random. Everything that it does follows from its seed.</summary>
public sealed partial class Bot : IDisposable
{
    /// <summary>Longer than any chain of dialogs, videos and time-outs between two shots.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    readonly Random dice;
    readonly Installation installation;
    readonly GameDriver game;
    readonly SoakResult result = new();
    readonly TextWriter? trace;
    readonly ExceptionWatch exceptions = new();

    Bot(int seed, TextWriter? trace)
    {
        this.trace = trace;
        dice = Dice.For(seed);
        installation = Installation.Roll(dice);
        game = new GameDriver(
            new DriverOptions
            {
                Seed = seed,
                FrameRate = installation.FrameRate,
                Settings = installation.Settings,
                Now = new DriverOptions().Now.AddHours(dice.Next(24 * 7)),
            }
        );
        game.Host.IdSource = new Random(dice.Next());
    }

    TimeSpan Elapsed => game.Host.Time.GetElapsedTime(0);

    /// <summary>When the bot stops playing.</summary>
    TimeSpan end;

    /// <summary>Plays until the time is up or something goes wrong.</summary>
    /// <param name="trace">Gets a line for every move.</param>
    /// <param name="atEnd">Sees the game as the bot leaves it.</param>
    public static SoakResult Play(int seed, TimeSpan length, TextWriter? trace = null, Action<GameDriver>? atEnd = null)
    {
        using var bot = new Bot(seed, trace);
        try
        {
            bot.PlayFor(length);
        }
        catch (Exception failure)
        {
            var reason = failure is SoakException ? failure.Message : $"{failure}";
            bot.result.Failure = $@"at {bot.Elapsed:hh\:mm\:ss} in {bot.Place}: {reason}";
        }
        bot.result.Played = bot.Elapsed;
        atEnd?.Invoke(bot.game);
        return bot.result;
    }

    public void Dispose()
    {
        exceptions.Dispose();
        game.Dispose();
    }

    void PlayFor(TimeSpan length)
    {
        Note($"{installation}");
        installation.Populate(game.WaitForHome(), dice);
        SettleLevelUps();
        end = length;
        while (Elapsed < length)
        {
            var spell = dice.Pick<Action>(
                PlayWell,
                PlayWell,
                PlayCarelessly,
                Explore,
                Explore,
                Mash,
                RunErrand,
                RunErrand,
                RunErrand
            );
            spell();
            if (dice.OneIn(2))
                Disturb();
        }
    }

    void PlayWell() => PlayShots(dice.Next(10, 120), BestLane);

    void PlayCarelessly() => PlayShots(dice.Next(10, 60), WorstLane);

    /// <summary>Heads for the board from wherever it is. Not getting a shot in is what being stuck means.</summary>
    /// <param name="most">The longest pause between two moves, in seconds.</param>
    void PlayShots(int shots, Func<GameCore, int> aim, float most = 0.7f)
    {
        for (var lastShot = Elapsed; shots > 0; Pause(0.1f, most))
        {
            if (TryShoot(aim))
                (shots, lastShot) = (shots - 1, Elapsed);
            else if (Elapsed - lastShot > Patience)
                throw new SoakException($"Stuck in front of [{string.Join(" | ", game.Texts)}].");
        }
    }

    void Explore()
    {
        if (game.Scene == SceneTable.Game && dice.OneIn(2) && TryTap("Pause"))
            TryTap("Home", afterSeconds: 1);
        for (var moves = dice.Next(10, 60); moves > 0; moves--, Pause(0.3f, 1.5f))
        {
            if (installation.IsDeveloper && dice.OneIn(2))
                TryDeveloperTools();
            else
                Fiddle();
        }
    }

    /// <summary>Acts faster than anything can animate.</summary>
    void Mash()
    {
        for (var moves = dice.Next(20, 120); moves > 0; moves--, Pause(0, 0.25f))
        {
            if (dice.OneIn(60))
                Disturb();
            else if (OpenBoard is { } board && !dice.OneIn(3))
                Shoot(BestLane(board));
            else
                Fiddle();
        }
    }

    void Pause(float least, float most)
    {
        game.Wait(dice.Between(least, most));
        if (game.Run.HasQuit || (game.Ask(() => BlockingScreen.IsInstallationBlocked) && dice.OneIn(4)))
            Reinstall();
        Inspect();
    }

    string Place => $"{game.Scene} [{string.Join(", ", game.Stack)}]";

    void Note(string move)
    {
        if (trace is null)
            return;
        var player = game.Run.Globals is { HasProfile: true, userProfile: var it }
            ? $"{it.userId[..4]} {it.stars}"
            : "";
        trace.WriteLine($"{Elapsed.TotalSeconds, 8:0.00} {player} {Place} {move}");
    }
}
