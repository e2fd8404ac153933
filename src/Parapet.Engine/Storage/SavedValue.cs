using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Engine.Storage;

/// <summary>
/// One value of the preference store. A text keeps room of its own, which the next text under its key is copied into,
/// so that a record saved again in the middle of play makes no new string; any other value is kept as JSON.
/// </summary>
internal sealed class SavedValue
{
    private char[] _chars = [];
    private int _length;
    private bool _isText;

    /// <summary>The text as a string, made when first asked for after a change.</summary>
    private string? _text;
    private JsonNode? _node;

    public static SavedValue Of(JsonNode? node)
    {
        var value = new SavedValue();
        if (node is JsonValue json && json.TryGetValue(out string? text))
            value.SetText(text);
        else
            value._node = node;
        return value;
    }

    public string? Text => _isText ? _text ??= new string(_chars, 0, _length) : null;

    public int Number => !_isText && _node is JsonValue json && json.TryGetValue(out int number) ? number : 0;

    /// <summary>The value as a node of its own, to compare or to copy.</summary>
    public JsonNode? ToNode() => _isText ? JsonValue.Create(Text) : _node?.DeepClone();

    public void SetText(string text)
    {
        SetText(text.AsSpan());
        _text = text;
    }

    public void SetText(ReadOnlySpan<char> text)
    {
        MakeRoom(text.Length);
        text.CopyTo(_chars);
        Became(text.Length);
    }

    public void SetText(ReadOnlySpan<byte> utf8)
    {
        MakeRoom(Encoding.UTF8.GetCharCount(utf8));
        Became(Encoding.UTF8.GetChars(utf8, _chars));
    }

    public void Set(int number) => Set(JsonValue.Create(number));

    public void Set(JsonNode? node)
    {
        (_isText, _text, _node) = (false, null, node);
        _length = 0;
    }

    public void WriteTo(Utf8JsonWriter writer)
    {
        if (_isText)
            writer.WriteStringValue(_chars.AsSpan(0, _length));
        else if (_node is null)
            writer.WriteNullValue();
        else
            _node.WriteTo(writer);
    }

    /// <summary>Leaves room to spare, as a record saved in the middle of play may grow by a few figures.</summary>
    private void MakeRoom(int length)
    {
        if (length > _chars.Length)
            _chars = new char[Math.Max(length + length / 2 + 32, _chars.Length * 2)];
    }

    private void Became(int length)
    {
        (_isText, _text, _node) = (true, null, null);
        _length = length;
    }
}
