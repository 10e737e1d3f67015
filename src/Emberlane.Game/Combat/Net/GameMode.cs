namespace Emberlane.Game.Combat.Net;

/// <summary>Whom a match is played against. The backend knows each mode by its name.</summary>
public enum GameMode
{
    Pve,
    Pvp,
}
