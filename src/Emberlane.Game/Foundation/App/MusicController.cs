namespace Emberlane.Game.Foundation.App;

// PENDING
public sealed class MusicController : Singleton<MusicController>
{
    public void PlayBattleMusic()
    {
    }

    public void PlayWinMusic()
    {
    }

    public void PlayLoseMusic()
    {
    }
}
