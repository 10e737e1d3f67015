namespace Emberlane.Engine.Ui;

/// <summary>A component that sizes its own box or places its children. It looks no deeper: changed sizes ask for more rounds.</summary>
internal interface IArranger
{
    void Arrange();
}
