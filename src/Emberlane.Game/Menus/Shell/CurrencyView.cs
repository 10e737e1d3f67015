namespace Emberlane.Game.Menus.Shell;

/// <summary>A balance that counts up or down to each new value.</summary>
public abstract class CurrencyView : PlayerStateView
{
    public Label _text = null!;

    public void SetValue(int value)
    {
        if (Owner.ActiveInHierarchy)
        {
            StartRoutine(ValueAnimation(value));
        }
        else
        {
            _text.Text = $"{value}";
        }
    }

    public IEnumerable<Wait> ValueAnimation(int value)
    {
        // The store answers -1 until the player is loaded: like an empty text, that is nothing to count from.
        if (int.TryParse(_text.Text, out var start) && start > 0)
        {
            for (var timer = 0f; timer < CountSeconds; timer += Clock.Delta)
            {
                _text.Text = $"{(int)Math.Round(double.Lerp(start, value, timer / CountSeconds))}";
                yield return Wait.NextFrame;
            }
        }

        _text.Text = $"{value}";
    }
}
