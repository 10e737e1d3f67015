/*
 * Measures the screen's safe area and writes the result to one edge of the panel when the object
 * wakes. MeasureOffsets fills both offsets, and Position decides which one OnWake applies. Off
 * mobile nothing is measured there, so the chosen edge gets an offset of 0.
 */
namespace Emberlane.Game.Foundation.Ui;

/// <summary>Moves the top or bottom edge of its panel out of the way of a phone's notch or home bar.</summary>
public sealed class SafeAreaOptimizer : Component
{
    public SafeAreaPosition Position;

    private float _notchOffset;
    private float _homeOffset;

    public enum SafeAreaPosition
    {
        Top,
        Bottom,
    }

    /// <summary>Reference pixels to one pixel of the screen.</summary>
    public static float GetScaleFactor()
    {
        // The smaller ratio wins. With a reference of 1000 x 2000, a 500 x 1250 screen gives 0.5
        // and a result of 2000 / 2500 = 0.8; when the height ratio is the smaller, the result is
        // 1.
        var scale = Math.Min(Screen.Width / Screen.Reference.X, Screen.Height / Screen.Reference.Y);
        return Screen.Reference.Y / (Screen.Height / scale);
    }

    public void SetIosDevice() => MeasureOffsets();

    public void SetAndroidDevice() => MeasureOffsets();

    public void SetEditor() => MeasureOffsets();

    protected override void OnWake()
    {
        var safe = Screen.SafeArea;
        Log.Info($"Screen resolution: {Screen.Width}x{Screen.Height}, Screen.safeArea: {safe.Width}x{safe.Height}");
        Log.Info($"Screen.safeArea: xMin:{safe.Min.X}, xMax:{safe.Max.X}, yMin:{safe.Min.Y}, yMax:{safe.Max.Y}, ({safe})");
        if (Device.IsMobile)
        {
            MeasureOffsets();
        }

        if (Owner.Get<Box>() is not { } panel)
        {
            Log.Info("No RectTransform found...");
        }
        else if (Position == SafeAreaPosition.Top)
        {
            // Replaces the whole vector, so the horizontal offset of that corner becomes 0 too.
            panel.OffsetMax = new Vector2(0, _notchOffset);
        }
        else
        {
            panel.OffsetMin = new Vector2(0, _homeOffset);
        }
    }

    private void MeasureOffsets()
    {
        var safe = Screen.SafeArea;
        _notchOffset = -safe.Min.Y * GetScaleFactor();
        _homeOffset = (Screen.Height - safe.Max.Y - safe.Min.Y) * GetScaleFactor();
    }
}
