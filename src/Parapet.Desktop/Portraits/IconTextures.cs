using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Parapet.Desktop.Portraits;

/// <summary>
/// Renders each model sprite once, a frame or a few after it is first asked for. Icons that are ordered ahead wait for
/// a page to hide the world, and have their own meshes built only when nothing else is being loaded.
/// </summary>
internal sealed class IconTextures(Studio studio, MeshStore meshes, BuildCounts counts)
{
    // Weak, because a page may make its sprites afresh each time it is built.
    private readonly ConditionalWeakTable<ModelSprite, ColourTarget> _printed = [];

    // Kept while more icons wait, since making it takes longer than drawing one.
    private readonly ColourTarget _draft = new(hasDepth: true);
    private readonly List<ColourTarget> _prints = [];
    private readonly Dictionary<ModelSprite, List<ModelRenderer>> _waiting = [];
    private readonly HashSet<ModelSprite> _ahead = [];
    private float _scale;

    public bool IsIdle => _waiting.Count == 0;
    public long Bytes => _draft.Bytes + _prints.Sum(print => print.Bytes);

    public Texture2D? Find(ModelSprite icon)
    {
        if (_printed.TryGetValue(icon, out var print))
            return print.Texture;
        if (_ahead.Remove(icon))
            AreUploaded(_waiting[icon]);
        else if (!_waiting.ContainsKey(icon))
            Order(icon);
        return null;
    }

    /// <summary>For an icon that a page may soon show, so that it is ready by then.</summary>
    public void OrderAhead(ModelSprite icon)
    {
        if (_waiting.ContainsKey(icon) || _printed.TryGetValue(icon, out _))
            return;
        _waiting.Add(icon, PartsOf(icon));
        _ahead.Add(icon);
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
            _printed.Add(icon, Print(icon, parts));
            _waiting.Remove(icon);
            _ahead.Remove(icon);
            if (--most == 0)
                break;
        }
        if (IsIdle)
            _draft.Dispose();
    }

    /// <summary>Frees the textures of sprites that the garbage collector has taken.</summary>
    public void Sweep()
    {
        foreach (var print in _prints.Except(_printed.Select(entry => entry.Value)).ToList())
        {
            print.Dispose();
            _prints.Remove(print);
        }
    }

    public void Clear()
    {
        _printed.Clear();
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
}
