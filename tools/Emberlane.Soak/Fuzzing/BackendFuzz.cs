/*
 * Fuzzes a running backend over HTTP and judges each answer by the player state on either side of
 * it. Each round signs in a new sender, fires a series of requests built from that sender's
 * current state and then mutated, and compares a bystander's snapshot with the one taken at the
 * start. Most requests go out as damaged JSON in well-formed HTTP, some as damaged raw bytes on a
 * socket. Both ways yield a result or null, and that alone decides whether the state must stay
 * identical or move by a computed amount.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Players;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Emberlane.Soak.Fuzzing;

/// <summary>
/// Sends the backend mutated requests. Each must be answered without a fault; a refused one changes nothing, an accepted one changes
/// its sender's holdings by exactly what it stands for, and none touches another player.
/// </summary>
internal sealed class BackendFuzz(Trial trial)
{
    private const int RequestsPerSender = 500;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Random _random = trial.Random;
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Patience };
    private readonly FuzzedServer _target = new(trial);

    public void Run()
    {
        // Both fields are disposed when the run ends, so an instance can run only once.
        using (_target)
        using (_http)
        {
            var bystander = _target.SignIn("bystander");
            var untouched = _target.Snapshot(bystander);
            trial.Repeat(Mutants.Figure, () =>
            {
                // The mutator gets the bystander's id, so that a sender's request can name an
                // account that is not its own.
                Pester(_target.SignIn($"sender-{_random.Next()}"), new Mutator(_random, bystander.Id));
                if (_target.Snapshot(_target.SignIn("bystander")) != untouched)
                {
                    throw new HarnessException("Another player's account has changed.");
                }
            });
        }
    }

    private void Pester(Visitor sender, Mutator mutator)
    {
        var requests = new SoundRequests(_target.Server.Title, _random);
        for (var sent = 0; sent < RequestsPerSender && Mutants.AreDue(trial); sent++)
        {
            // Read anew for each request, because the next request is built from this state and
            // the check measures the change from it.
            var before = _target.Server.Players.Read(sender.Id);
            var request = requests.Next(before);
            var operation = BackendWire.OperationOf(request.GetType());
            var body = mutator.Json(BackendWire.Write(request));
            trial.Doing($"{operation} {Encoding.UTF8.GetString(body)}");
            // A raw call sends its own fixed request in place of the one drawn, and returns null,
            // so the check then demands an unchanged player.
            var answer = _random.OneIn(20) ? SendRaw(sender, mutator) : Send(operation, sender, body);
            Mutants.Count(trial, "to_backend");
            Check(request, answer, before, _target.Server.Players.Read(sender.Id));
        }
    }

    /// <summary>Answers the result; null for a refusal.</summary>
    private JToken? Send(string operation, Visitor sender, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(_target.Server.Address, BackendWire.OperationPath + operation));
        request.Content = new ByteArrayContent(body);
        request.Headers.Add(BackendWire.TicketHeader, sender.Ticket);
        using var response = _http.Send(request);
        var envelope = JObject.Parse(response.Content.ReadAsStringAsync().Result);
        // Refusals in the 400s are fine, but the code in the body must repeat the HTTP status; a
        // missing code reads as 0 and fails.
        if (response.StatusCode >= HttpStatusCode.InternalServerError || envelope.Value<int>("code") != (int)response.StatusCode)
        {
            trial.Fail($"The answer is {envelope}");
        }

        // A script can fail inside a call that succeeded, so data that carries an Error counts as
        // a refusal too.
        return envelope["data"] is { } data && data["Error"] is null ? data : null;
    }

    /// <summary>Damages the HTTP around a request that only reads, and waits for the server to hang up.</summary>
    private JToken? SendRaw(Visitor sender, Mutator mutator)
    {
        var bytes = mutator.Bytes(Encoding.ASCII.GetBytes(
            $"POST /{BackendWire.OperationPath}GetUserInventory HTTP/1.1\r\nHost: localhost\r\n"
            + $"{BackendWire.TicketHeader}: {sender.Ticket}\r\nContent-Length: 2\r\n\r\n{{}}"));
        trial.Doing(Encoding.ASCII.GetString(bytes));
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        socket.Connect(IPAddress.Loopback, _target.Server.Address.Port);
        try
        {
            socket.Send(bytes);

            // A request that is whole gets its answer at once; the rest learn that no more is coming.
            socket.Poll(TimeSpan.FromMilliseconds(5), SelectMode.SelectRead);
            // Only the sending side closes, so the answer can still be read below.
            socket.Shutdown(SocketShutdown.Send);
            using var stream = new NetworkStream(socket);
            // The copy ends when the server closes its side; a server that stays silent runs into
            // the receive timeout instead.
            stream.CopyTo(Stream.Null);
        }
        catch (Exception hangUp) when (hangUp is IOException or SocketException)
        {
            // The stream wraps the socket's error in an IOException, hence the base exception.
            // Other errors, such as a reset, also mean that the server hung up.
            if (hangUp.GetBaseException() is SocketException { SocketErrorCode: SocketError.TimedOut })
            {
                trial.Fail("The server keeps a dead connection.");
            }
        }

        return null;
    }

    private void Check(object request, JToken? result, PlayerState before, PlayerState after)
    {
        trial.Tally.Add("fuzz_requests_still_accepted", result is null ? 0 : 1);
        // A refusal is held to the whole serialized state, an acceptance to the holdings and the
        // dev flag. An upgrade costing 100 gold and 4 copies must give exactly 100 gold and 4
        // copies less, and one card level more.
        var isSound = result is null
            ? JsonConvert.SerializeObject(before) == JsonConvert.SerializeObject(after)
            : Holdings.Of(after) == Holdings.Of(before) + Worth(request, result, before, after) && !after.IsDev;
        if (!isSound)
        {
            trial.Fail(
                $"The answer {result?.ToString(Formatting.None) ?? "(refused)"} took {Holdings.Of(before)}\nto {Holdings.Of(after)}");
        }
    }

    /// <summary>What an accepted request may change, by the title's prices.</summary>
    private Holdings Worth(object request, JToken result, PlayerState before, PlayerState after)
    {
        var title = _target.Server.Title;
        // The request object is the one from before mutation, so only its type is reliable here;
        // the script that ran, like the item bought below, is taken from the answer.
        var script = request is ExecuteCloudScriptRequest ? result.Value<string>("FunctionName") : null;
        if (request is PurchaseItemRequest or ConfirmPurchaseRequest)
        {
            var itemId = result["Items"]![0]!.Value<string>("ItemId");
            return Holdings.OfPurchase(title, Offer.AllOf(title).Single(offer => offer.Item.ItemId == itemId).Item);
        }

        if (script is CloudScripts.Login or CloudScripts.OpenCardPack)
        {
            // Packs that are gone afterwards count as opened, and their contents are summed. If
            // none is gone the sum is default, and the holdings may not move.
            return before.Packs.Except(after.Packs)
                .Aggregate(default(Holdings), (sum, pack) => sum + Holdings.OfOpening(title, pack.ItemId));
        }

        // The card found is the one from before, so the cost is looked up for the level it rose
        // from, and pays for a single step.
        if (script is CloudScripts.UpgradeCard && before.Cards.Find(card => after.FindCard(card.Id)!.Level != card.Level) is { } upgraded
            && title.Tables.GetUpgradeCost(title.Tables.GetSkillDefinitionById(upgraded.Id)!, upgraded.Level) is { } cost)
        {
            return new Holdings(Gold: -cost.Gold, Copies: -cost.Cards, CardLevels: 1);
        }

        // Whatever else is accepted, including an upgrade that changed no card's level, must leave
        // the holdings as they were.
        return default;
    }
}
