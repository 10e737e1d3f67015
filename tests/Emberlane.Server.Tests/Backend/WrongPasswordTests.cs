using System.Diagnostics;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using static Emberlane.Protocol.Backend.PlayFabErrorCode;

namespace Emberlane.Server.Tests.Backend;

/// <summary>Wrong passwords cost the address and the account, never the owner; a refused guess is answered without a hash.</summary>
public sealed class WrongPasswordTests : BackendTest
{
    private const string Password = "correct horse";

    private static readonly LoginWithPlayFabRequest Right = new() { Username = "Ada", Password = Password };

    [Fact]
    public void AForgetfulOwnerSignsInAndAStrangerNeitherGuessesOnNorKeepsTheOwnerOut()
    {
        var home = From("127.0.0.2");
        home.Call(new LoginWithCustomIDRequest { CustomId = "ada's phone", CreateAccount = true });
        home.Call(new AddUsernamePasswordRequest { Username = "Ada", Email = "ada@example.org", Password = Password });

        // Ten wrong in a row from somewhere new, and the right one still signs in.
        var travelling = From("127.0.0.3");
        Assert.All(Enumerable.Range(0, 10), guess => Assert.Equal(InvalidUsernameOrPassword, Guess(travelling, guess)?.Error));
        Assert.Equal(home.PlayerId, travelling.Call(Right).PlayFabId);

        // A guesser soon meets a refusal that says how long to wait, and that answers even the right password without a look.
        var guesser = From("127.0.0.4");
        var tries = Enumerable.Range(0, 100).Select(guess => Guess(guesser, guess)?.Error);
        Assert.InRange(tries.TakeWhile(error => error != TooManyWrongPasswords).Count(), 5, 30);
        var refusal = Guess(guesser, 100)!;
        Assert.Equal((TooManyWrongPasswords, 429), (refusal.Error, refusal.HttpCode));
        Assert.Contains("Try again in 5 minutes", refusal.ErrorMessage, StringComparison.Ordinal);
        Assert.Equal(["5"], refusal.ErrorDetails!["MINUTES"]);
        Assert.Equal(TooManyWrongPasswords, guesser.Try(Right).Error?.Error);
        Assert.Equal(TooManyWrongPasswords, From("127.0.0.5").Try(Right).Error?.Error);

        // The owner's device, and every place that the account has signed in from, are not kept out.
        Assert.Equal(home.PlayerId, From("127.0.0.6").Call(new LoginWithCustomIDRequest { CustomId = "ada's phone" }).PlayFabId);
        Assert.Equal(home.PlayerId, home.Call(Right).PlayFabId);
        Assert.Equal(home.PlayerId, travelling.Call(Right).PlayFabId);

        // The wait passes.
        Time.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal([InvalidUsernameOrPassword, TooManyWrongPasswords], new[] { 0, 1 }.Select(guess => Guess(guesser, guess)?.Error));
    }

    [Fact]
    public void ARefusedGuessIsAnsweredWithoutAHashAndAGuesserOfNamesMeetsItsAddresssShare()
    {
        From("127.0.0.2").Call(new RegisterPlayFabUserRequest { Username = "Ada", Email = "ada@example.org", Password = Password });
        var guesser = From("127.0.0.3");
        var checkedGuesses = new List<TimeSpan>();
        for (var guess = 0; guess < 100 && Timed(() => Guess(guesser, guess), out var took)?.Error != TooManyWrongPasswords; guess++)
        {
            checkedGuesses.Add(took);
        }

        var refused = Enumerable.Range(0, 20).Select(_ =>
        {
            Assert.Equal(TooManyWrongPasswords, Timed(() => Guess(guesser, 0), out var took)?.Error);
            return took;
        }).ToList();
        Assert.True(Median(refused) * 10 < Median(checkedGuesses), $"refused in {Median(refused)}, checked in {Median(checkedGuesses)}");

        var names = From("127.0.0.4");
        var tries = Enumerable.Range(0, 100).Select(guess => Guess(names, guess, $"Nobody{guess}")?.Error);
        Assert.InRange(tries.TakeWhile(error => error == InvalidUsernameOrPassword).Count(), 10, 50);
        Assert.Equal(TooManyWrongPasswords, Guess(names, 0, "Nobody")?.Error);
        Assert.Equal(InvalidUsernameOrPassword, Guess(From("127.0.0.5"), 0, "Nobody")?.Error);
    }

    [Fact]
    public async Task AFloodOfPasswordsLeavesOtherAddressesTheirSpeed()
    {
        var honest = From("127.0.0.2");
        var device = new LoginWithCustomIDRequest { CustomId = "honest phone", CreateAccount = true };
        honest.Call(device);
        From("127.0.0.3").Call(new RegisterPlayFabUserRequest { Username = "Ada", Email = "ada@example.org", Password = Password });
        var quiet = Median(SignInTimes(honest, device));

        // Guesses from one address on many connections, and registrations from many addresses, each of which costs a hash.
        using var stop = new CancellationTokenSource();
        var guessers = Enumerable.Range(0, 64).Select(_ => From("127.0.0.4"));
        var registrars = Enumerable.Range(0, 64).Select(index => From($"127.0.1.{index + 1}"));
        var flood = guessers.Select(async (guesser, index) =>
        {
            for (var guess = index * 1_000_000; !stop.IsCancellationRequested; guess++)
            {
                await guesser.TryAsync(new LoginWithPlayFabRequest { Username = "Ada", Password = $"guess {guess}" });
            }
        }).Concat(registrars.Select(async (registrar, index) =>
        {
            for (var attempt = 0; !stop.IsCancellationRequested; attempt++)
            {
                var name = $"R{index}x{attempt}";
                var registration = new RegisterPlayFabUserRequest { Username = name, Email = $"{name}@example.org", Password = Password };
                await registrar.TryAsync(registration);
            }
        })).ToList();
        await Task.Delay(TimeSpan.FromSeconds(1));
        var flooded = Median(SignInTimes(honest, device));
        await stop.CancelAsync();
        await Task.WhenAll(flood);

        Assert.True(flooded <= (quiet * 5) + TimeSpan.FromMilliseconds(20), $"quiet {quiet}, flooded {flooded}");
    }

    private static PlayFabError? Guess(RemoteCaller caller, int guess, string? username = null) =>
        caller.Try(new LoginWithPlayFabRequest { Username = username ?? "Ada", Password = $"guess {guess}" }).Error;

    private static T Timed<T>(Func<T> call, out TimeSpan took)
    {
        var watch = Stopwatch.StartNew();
        var result = call();
        took = watch.Elapsed;
        return result;
    }

    private static List<TimeSpan> SignInTimes(RemoteCaller caller, LoginWithCustomIDRequest device) =>
        [.. Enumerable.Range(0, 40).Select(_ =>
        {
            Assert.Null(Timed(() => caller.Try(device).Error, out var took));
            return took;
        })];

    private static TimeSpan Median(List<TimeSpan> times) => times.Order().ElementAt(times.Count / 2);

}
