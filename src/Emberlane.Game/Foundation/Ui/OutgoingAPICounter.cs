using Emberlane.Game.Foundation.Bridge;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>A backend call that holds the loading prompt, and the game time at which it left.</summary>
public sealed class OutgoingAPICounter
{
    public float outgoingGameTime;
    public PlayFabAPIMethods method;
}
