namespace Emberlane.Engine.Ui;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>Stretched; the picture's border, if it has one, keeps its size.</summary>
    Stretch,

    /// <summary>Whole and undistorted, as large as fits.</summary>
    Contain,

    /// <summary>Undistorted and cropped to fill the box.</summary>
    Cover,
}
