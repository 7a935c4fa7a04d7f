/*
 * Passes a click on to the Clicked listeners only while the button is usable.
 */
namespace Pellora.Runtime.UI.Controls;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }
}
