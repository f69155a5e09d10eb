namespace Tumbletop.Engine;

/// <summary>A component that sets its own rectangle's size before a layout places it.</summary>
internal interface ISelfSizing
{
    void Resize();
}
