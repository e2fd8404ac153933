using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Parapet.Desktop.Portraits;

/// <summary>Renders each model sprite once, a frame or a few after it is first asked for.</summary>
internal sealed class IconTextures(Studio studio, MeshStore meshes)
{
    // Weak, because a page may make its sprites afresh each time it is built.
    private readonly ConditionalWeakTable<ModelSprite, ColourTarget> _printed = [];

    // Kept while more icons wait, since making it takes longer than drawing one.
    private readonly ColourTarget _draft = new(hasDepth: true);
    private readonly List<ColourTarget> _prints = [];
    private readonly Dictionary<ModelSprite, List<ModelRenderer>> _waiting = [];
    private float _scale;

    public bool IsIdle => _waiting.Count == 0;
    public long Bytes => _draft.Bytes + _prints.Sum(print => print.Bytes);

    public Texture2D? Find(ModelSprite icon)
    {
        if (_printed.TryGetValue(icon, out var print))
            return print.Texture;
        if (!_waiting.ContainsKey(icon))
            Order(icon);
        return null;
    }

    /// <summary>Renders up to that many of the icons whose meshes have arrived.</summary>
    /// <param name="scale">
    /// Pixels to a screen unit. An icon is printed no larger than it is shown, since a larger one is never seen and
    /// costs four times the memory; when the window is scaled, all are printed again.
    /// </param>
    public void Print(int most, float scale)
    {
        if (scale != _scale)
        {
            _printed.Clear();
            Sweep();
            _scale = scale;
        }
        foreach (var (icon, parts) in _waiting)
        {
            if (!AreUploaded(parts))
                continue;
            _printed.Add(icon, Print(icon, parts));
            _waiting.Remove(icon);
            if (IsIdle)
                _draft.Dispose();
            if (--most == 0)
                return;
        }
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
        Sweep();
    }

    private void Order(ModelSprite icon)
    {
        var parts = icon.Model.Build().AllBelow<ModelRenderer>().FindAll(part => part.Enabled);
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
        return print;
    }
}
