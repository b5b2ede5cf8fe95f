namespace Sparkpit.Toolkit;

/// <summary>Switches a canvas group's flags together.</summary>
public static class CanvasGroupExtensions
{
    extension(CanvasGroup group)
    {
        /// <summary>Whether the group both catches the pointer and answers to it.</summary>
        public void SetTouchable(bool touchable) => group.BlocksRaycasts = group.Interactable = touchable;

        /// <summary>Opaque and touchable, or neither.</summary>
        public void SetShown(bool shown)
        {
            group.Alpha = shown ? 1 : 0;
            group.SetTouchable(shown);
        }
    }
}
