namespace Parapet.Engine.UI.Lettering;

/// <summary>What the painter must know about icons.</summary>
internal static class Icons
{
    extension(Icon icon)
    {
        /// <summary>Drawn as a thin stroke, which needs more weight to stand beside the solid ones.</summary>
        public bool IsStroke =>
            icon
                is Icon.Check
                    or Icon.Close
                    or Icon.Plus
                    or Icon.Exclamation
                    or Icon.Question
                    or Icon.Info
                    or Icon.Upgrade
                    or Icon.ChevronLeft
                    or Icon.ChevronRight
                    or Icon.ArrowLeft
                    or Icon.ArrowRight
                    or Icon.ArrowUp
                    or Icon.ArrowDown;
    }
}
