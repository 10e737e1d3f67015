using Emberlane.Engine.Host;
using Emberlane.Server.Combat;
using Emberlane.Server.Limits;
using Emberlane.Server.Players;

namespace Emberlane.Harness;

/// <summary>How the harness starts the game.</summary>
public sealed record BootOptions
{
    public DevicePlatform Platform { get; init; }

    /// <summary>Holds the login back until a backend is chosen.</summary>
    public bool DevMode { get; init; }

    /// <summary>Changes the new player after the starter kit and before the game reads it. See <see cref="Saves"/>.</summary>
    public Action<PlayerState>? Account { get; init; }

    /// <summary>A data folder that outlives the run, in place of an empty one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>By default the server never pauses, and its luck is the same in every run.</summary>
    public CombatOptions Combat { get; init; } = new() { ThinkingTime = TimeSpan.Zero, OpponentWait = TimeSpan.Zero, Seed = 1 };

    /// <summary>How many accounts the server makes for the game's address; by default, as many as a lone server does.</summary>
    public Allowance NewAccounts { get; init; } = Allowance.NewAccounts;

    /// <summary>Whether the server serves the development title, as the game's own does, or keeps it closed, as a lone one does.</summary>
    public bool ServesDevTitle { get; init; } = true;

    /// <summary>Without the wait, runs differ a little, but every message is handled inside a frame, as in play.</summary>
    public bool WaitsForNetwork { get; init; } = true;

    public IFrameStepper Stepper { get; init; } = new HeadlessStepper();

    /// <summary>
    /// Puts other words in the backend's mouth: gets the operation and the true answer, on another thread; null lets the truth pass.
    /// </summary>
    public Func<string, string, byte[]?>? Answers { get; init; }

    /// <summary>Hears of each logged error that was not expected. Without it, such an error throws at the end of its frame.</summary>
    public Action<string>? OnUnexpectedError { get; init; }
}
