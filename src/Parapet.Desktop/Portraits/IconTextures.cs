using System.Runtime.CompilerServices;
using Raylib_cs;
using Mesh = Parapet.Engine.Graphics.Mesh;

namespace Parapet.Desktop.Portraits;

/// <summary>
/// Renders each model sprite once, a frame or a few after it is first asked for. Icons that are ordered ahead wait for
/// a page to hide the world, and have their own meshes built only when nothing else is being loaded. While a mission
/// is held, the icons that it cannot show are let go, and once it is left they are printed again behind the panel.
/// </summary>
internal sealed class IconTextures(Studio studio, MeshStore meshes, BuildCounts counts)
{
    // Weak, because a page may make its sprites afresh each time it is built.
    private readonly ConditionalWeakTable<ModelSprite, Printed> _printed = [];
    private readonly ConditionalWeakTable<ModelSprite, object> _shelved = [];
    private readonly ConditionalWeakTable<ModelSprite, object> _returning = [];

    // Kept while more icons wait, since making it takes longer than drawing one.
    private readonly ColourTarget _draft = new(hasDepth: true);
    private readonly List<ColourTarget> _prints = [];
    private readonly Dictionary<ModelSprite, List<ModelRenderer>> _waiting = [];
    private readonly HashSet<ModelSprite> _ahead = [];
    private float _scale;
    private long _frame;

    public bool IsIdle => _waiting.Count == 0;

    /// <summary>Whether icons let go in a mission are still to be printed again.</summary>
    public bool IsReturning => _returning.Any();
    public long Bytes => _draft.Bytes + _prints.Sum(print => print.Bytes);

    public Texture2D? Find(ModelSprite icon)
    {
        if (_printed.TryGetValue(icon, out var printed))
        {
            printed.LastAsked = _frame;
            return printed.Print.Texture;
        }
        if (_shelved.Remove(icon) || _returning.TryGetValue(icon, out _))
            counts.IconsMissed++;
        if (_ahead.Remove(icon))
            AreUploaded(_waiting[icon]);
        else if (!_waiting.ContainsKey(icon))
            Order(icon);
        return null;
    }

    /// <summary>For an icon that a page may soon show, so that it is ready by then.</summary>
    public void OrderAhead(ModelSprite icon)
    {
        if (_waiting.ContainsKey(icon) || _printed.TryGetValue(icon, out _) || _shelved.TryGetValue(icon, out _))
            return;
        _waiting.Add(icon, PartsOf(icon));
        _ahead.Add(icon);
    }

    /// <summary>
    /// For an icon that a page may show at any moment of a mission, such as the next ad's or the weapon's on the HUD:
    /// its meshes are ordered with the load, so that it is printed behind the loading panel and not late in a fight.
    /// </summary>
    public void OrderKept(ModelSprite icon)
    {
        OrderAhead(icon);
        if (_ahead.Contains(icon))
            AreUploaded(_waiting[icon]);
    }

    /// <summary>Renders up to that many of the icons whose meshes have arrived.</summary>
    /// <param name="scale">
    /// Pixels to a screen unit. An icon is printed no larger than it is shown, since a larger one is never seen and
    /// costs four times the memory; when the window is scaled, all are printed again.
    /// </param>
    /// <param name="isUnseen">Whether a page hides the world, so that a longer frame goes unnoticed.</param>
    /// <param name="isQuiet">Whether nothing is being loaded either, so that workers are free to build.</param>
    public void Print(int most, float scale, bool isUnseen, bool isQuiet)
    {
        if (scale != _scale)
        {
            _printed.Clear();
            Sweep();
            _scale = scale;
        }
        foreach (var (icon, parts) in _waiting)
        {
            bool isAhead = _ahead.Contains(icon);
            if (isAhead && !isUnseen)
                continue;
            // A load builds many of the meshes that icons show; those are printed meanwhile, and the rest later.
            if (isAhead && !isQuiet ? !ArePeeked(parts) : !AreUploaded(parts))
                continue;
            Keep(icon, parts);
            if (--most == 0)
                break;
        }
        if (IsIdle)
            _draft.Dispose();
        _frame++;
    }

    /// <summary>
    /// Renders up to that many of the icons let go in a mission whose meshes have arrived, at the size of the last
    /// frame. The way back from a mission waits for them behind the loading panel, between frames.
    /// </summary>
    public void PrintReturning(int most)
    {
        foreach (var (icon, parts) in _waiting)
        {
            if (!_returning.TryGetValue(icon, out _) || !AreUploaded(parts))
                continue;
            Keep(icon, parts);
            if (--most == 0)
                break;
        }
        if (IsIdle)
            _draft.Dispose();
    }

    private void Keep(ModelSprite icon, List<ModelRenderer> parts)
    {
        _printed.Add(icon, new(Print(icon, parts), [.. parts.Select(part => part.Mesh)]) { LastAsked = _frame });
        _waiting.Remove(icon);
        _ahead.Remove(icon);
        _returning.Remove(icon);
    }

    /// <summary>
    /// Lets go of the prints of the icons given that no image holds, that no page has asked for in the last frames and
    /// that show no model in the world, such as the cards of weapons that a mission does not carry, and of those still
    /// waiting to be printed ahead. Their textures are freed at once.
    /// </summary>
    /// <param name="inWorld">The meshes of the models in the world.</param>
    /// <param name="onPages">The icons that images hold, shown or not.</param>
    public void Shelve(
        IEnumerable<ModelSprite> icons,
        IReadOnlySet<Mesh> inWorld,
        IReadOnlySet<ModelSprite> onPages,
        int frames
    )
    {
        foreach (var icon in icons)
        {
            if (onPages.Contains(icon))
                continue;
            if (_ahead.Remove(icon))
                _waiting.Remove(icon);
            else if (
                !_printed.TryGetValue(icon, out var printed)
                || printed.LastAsked >= _frame - frames
                || printed.Meshes.All(inWorld.Contains)
            )
                continue;
            _printed.Remove(icon);
            _shelved.AddOrUpdate(icon, _shelved);
        }
        Sweep();
    }

    /// <summary>
    /// Orders the shelved icons ahead again, for the page that hides the world to print them behind it, and their meshes
    /// at once, since the world's may have pushed them out of the store and a quiet moment may not come before the next
    /// pages.
    /// </summary>
    public void Unshelve()
    {
        foreach (var (icon, _) in _shelved)
        {
            _shelved.Remove(icon);
            OrderAhead(icon);
            AreUploaded(_waiting[icon]);
            _returning.AddOrUpdate(icon, _returning);
        }
    }

    /// <summary>Frees the textures of sprites that the garbage collector has taken, or that are shelved.</summary>
    public void Sweep()
    {
        foreach (var print in _prints.Except(_printed.Select(entry => entry.Value.Print)).ToList())
        {
            print.Dispose();
            _prints.Remove(print);
        }
    }

    public void Clear()
    {
        _printed.Clear();
        _shelved.Clear();
        _returning.Clear();
        _waiting.Clear();
        _ahead.Clear();
        Sweep();
    }

    private static List<ModelRenderer> PartsOf(ModelSprite icon) =>
        icon.Model.Build().AllBelow<ModelRenderer>().FindAll(part => part.Enabled);

    private void Order(ModelSprite icon)
    {
        var parts = PartsOf(icon);
        _waiting.Add(icon, parts);
        AreUploaded(parts);
    }

    private bool AreUploaded(List<ModelRenderer> parts)
    {
        bool all = true;
        foreach (var part in parts)
            all &= meshes.Find(part.Mesh) is not null;
        return all;
    }

    // Asked of every icon ordered ahead in each frame that a page hides the world, as in a fight's first frames under
    // the fading loading panel: a loop, since a predicate would be made anew with each call.
    private bool ArePeeked(List<ModelRenderer> parts)
    {
        foreach (var part in parts)
        {
            if (meshes.Peek(part.Mesh) is null)
                return false;
        }
        return true;
    }

    private ColourTarget Print(ModelSprite icon, List<ModelRenderer> parts)
    {
        foreach (var part in parts)
            studio.Models.Add(part, meshes.Find(part.Mesh)!);
        var print = new ColourTarget(hasDepth: false);
        _prints.Add(print);
        int width = Math.Max((int)MathF.Round(icon.Width * _scale), 1);
        int height = Math.Max((int)MathF.Round(icon.Height * _scale), 1);
        var view = IconFraming.Fit(icon, studio.Models);
        studio.Shoot(view, _draft, print, width, height, icon.OutlineWidth * _scale);
        print.MakeMipmaps();
        counts.Icons++;
        return print;
    }

    private sealed class Printed(ColourTarget print, Mesh[] meshes)
    {
        public ColourTarget Print { get; } = print;
        public Mesh[] Meshes { get; } = meshes;
        public long LastAsked { get; set; }
    }
}
