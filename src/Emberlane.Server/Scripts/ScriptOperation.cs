/*
 * Turns a script request into a call on one of three script classes and wraps the answer in a
 * result. Execute reads the arguments, then has PlayerStore.Update run the chosen script on the
 * caller's own player. A ScriptRefusedException from the arguments or the script becomes the
 * result's Error; other exceptions pass through to the router.
 */
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Server.Scripts;

/// <summary>Runs the script that a request names, in one transaction over the caller.</summary>
internal sealed class ScriptOperation
{
    private readonly PlayerStore _players;
    private readonly CollectionScripts _collection;
    private readonly ProgressScripts _progress;
    private readonly DeveloperScripts _developer;

    public ScriptOperation(GameTitle title, PlayerStore players, EnergyRules energy, string? devTitleId, Random random)
    {
        _players = players;
        _collection = new CollectionScripts(title, random);
        // Shares the collection scripts, because Login opens leftover packs through them.
        _progress = new ProgressScripts(title, _collection, energy, random);
        _developer = new DeveloperScripts(title, energy, devTitleId);
    }

    public void MapTo(OperationRouter router) => router.Map<ExecuteCloudScriptRequest, ExecuteCloudScriptResult>(Execute);

    private ExecuteCloudScriptResult Execute(Caller caller, ExecuteCloudScriptRequest request)
    {
        var result = new ExecuteCloudScriptResult { FunctionName = request.FunctionName };
        try
        {
            var arguments = ScriptArguments.From(request.FunctionParameter);
            // The catch lies outside Update, so a refusal leaves Update as an exception before it
            // is turned into an answer. Catching it inside the callback would make a refused
            // script look like a finished one.
            result.FunctionResult = _players.Update(caller.PlayerId, player => Run(request.FunctionName, player, arguments));
        }
        catch (ScriptRefusedException refusal)
        {
            result.Error = refusal.Error;
        }

        return result;
    }

    /// <summary>
    /// Names are matched exactly, and an unknown one is refused like any other script. Arguments
    /// are not checked here: an omitted HeroId or CardId arrives as 0 and PackId as null, for the
    /// script to judge.
    /// </summary>
    private object Run(string name, PlayerState player, ScriptArguments arguments) => name switch
    {
        CloudScripts.Login => _progress.Login(player),
        CloudScripts.PlayerLevelUp => _progress.PlayerLevelUp(player),
        CloudScripts.PvpLeagueEnd => _progress.PvpLeagueEnd(player),
        CloudScripts.UpdateHeroName => CollectionScripts.UpdateHeroName(player, arguments.HeroId, arguments.Name ?? ""),
        CloudScripts.UpgradeCard => _collection.UpgradeCard(player, arguments.CardId),
        CloudScripts.OpenCardPack => new { Cards = _collection.OpenCardPack(player, arguments.PackId) },
        CloudScripts.GrantAll => _developer.GrantAll(player),
        CloudScripts.Reset => _developer.Reset(player),
        _ => throw new ScriptRefusedException("UnknownScript", "There is no such script."),
    };
}
