namespace Parapet.Content.Theme;

/// <summary>Canvases that fade in and out as a whole. Add the page's own component with <c>With</c>.</summary>
public static class Page
{
    /// <summary>A hidden page that is registered under the name of its component's class.</summary>
    public static Canvas For<TPage>(int order, params IEnumerable<Widget> children) =>
        Named(typeof(TPage).Name, order, children);

    /// <summary>A hidden page that is registered under its name.</summary>
    public static Canvas Named(string key, int order, params IEnumerable<Widget> children) =>
        new Canvas(key) { Order = order }
            .With(View(key))
            .Holding(children);

    /// <summary>What fades any widget as a panel. With a key, the panel is registered.</summary>
    public static PanelView View(string key = "", bool isVisible = false) =>
        new()
        {
            key = key,
            register = key.Length > 0,
            initialState = isVisible,
        };
}
