namespace Emberlane.Content.Kit;

/// <summary>
/// The pieces that templates are nested from. Each makes a draft object and answers its main component.
/// Rows, columns and labels fit their content until they are given a size; see <see cref="Placing"/>.
/// </summary>
public static partial class Widgets
{
    /// <summary>A screen canvas; a higher order is further in front.</summary>
    public static Canvas ScreenCanvas(string name, int order, params ISceneNode[] children) =>
        Node(new Canvas { Order = order }).Named(name).Containing(children);

    /// <summary>A new object that carries the component, named after its type.</summary>
    public static T Node<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Builds a tree around a new view, which the builder wires as it goes, and puts the view on the tree's root.</summary>
    public static T View<T>(Func<T, ISceneNode> build)
        where T : Component, new()
    {
        var view = new T();
        return build(view).Owner.Add(view).Named(typeof(T).Name);
    }

    /// <summary>An empty rectangle whose children place themselves.</summary>
    public static SceneObject Group(params ISceneNode[] children) => Node(new Box()).Named("Group").Containing(children).Owner;

    public static Stack Row(params ISceneNode[] children) => Line(Axis.Horizontal, children).Named("Row");

    public static Stack Column(params ISceneNode[] children) => Line(Axis.Vertical, children).Named("Column");

    /// <summary>Cells row by row from the top; 0 columns takes as many as fit its width.</summary>
    public static Grid Cells(int columns, Vector2 cell, float spacing, params ISceneNode[] children) =>
        Fitting(Node(new Grid { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), Alignment = Anchor.Top }))
            .Containing(children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static SceneObject Spring() => Group().Growing();

    public static SceneObject Gap(float size) => Group().Sized(size);

    /// <summary>A picture of the Art folder, undistorted in a square.</summary>
    public static Image Icon(string path, float size) => Icon(size).Named(path).Set(image => image.Picture = Pictures.Get(path));

    /// <summary>A square for a picture that the view sets; until then it shows nothing.</summary>
    public static Image Icon(float size) => Node(new Image { Picture = Skins.Nothing, Fit = ImageFit.Contain }).Sized(size);

    /// <summary>A picture at its natural size, which stretches when given another.</summary>
    public static Image Surface(Picture picture, params ISceneNode[] children) =>
        Node(new Image { Picture = picture }).Sized(picture.Size.X, picture.Size.Y).Containing(children);

    /// <summary>A picture that covers its parent, cropped and not distorted.</summary>
    public static Image Backdrop(Picture picture) => Node(new Image { Picture = picture, Fit = ImageFit.Cover }).Stretched();

    public static Image Rectangle(Color color) => Node(new Image { Color = color });

    /// <summary>A column in a dark hollow, as broad as the column that it stands in.</summary>
    public static Stack Well(params ISceneNode[] children) => Column(children).On(Skins.Well).Padded(Theme.Gap).Filling();

    public static Image Divider() => Rectangle(Theme.Line).High(4).Filling();

    /// <summary>A copy of another template, to nest in this one.</summary>
    public static SceneObject Nested(string path) => Templates.Get(path).Draft();

    /// <summary>Scrolls content that fits its own height. Give the area a size.</summary>
    public static ScrollArea Scroll(ISceneNode content)
    {
        var box = content.Owner.GetOrAdd<Box>();
        box.SetAnchors(Anchor.TopLeft, Anchor.TopRight);
        box.Pivot = Anchor.TopLeft;
        box.ExtraSize *= Vector2.UnitY;
        box.Offset = Vector2.Zero;
        return Node(new ScrollArea { Content = box, Vertical = true }).Carrying(new Mask()).Containing(content);
    }

    private static Stack Line(Axis axis, ISceneNode[] children) =>
        Fitting(Node(new Stack { Axis = axis, Spacing = Theme.Gap })).Containing(children);

    private static T Fitting<T>(T widget)
        where T : Widget
    {
        widget.Box.FitsWidth = widget.Box.FitsHeight = true;
        return widget;
    }
}
