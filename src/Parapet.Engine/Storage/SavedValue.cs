using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Engine.Storage;

/// <summary>
/// One value of the preference store. A text is kept as it stands in the file, escaped and quoted, in room of its own
/// that the next text under its key is written into: a record saved again in the middle of play makes no string, and
/// writing the file needs no room to escape it in. Any other value is kept as JSON.
/// </summary>
internal sealed class SavedValue
{
    private byte[] _json = [];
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

    public string? Text => _isText ? _text ??= Unquote() : null;

    public int Number => !_isText && _node is JsonValue json && json.TryGetValue(out int number) ? number : 0;

    /// <summary>The value as a node of its own, to compare or to copy.</summary>
    public JsonNode? ToNode() => _isText ? JsonValue.Create(Text) : _node?.DeepClone();

    public void SetText(string text)
    {
        SetText(Encoding.UTF8.GetBytes(text));
        _text = text;
    }

    public void SetText(ReadOnlySpan<byte> utf8)
    {
        // Room that a rehearsal made holds the text escaped, so that room is made here only when it cannot.
        if (utf8.Length + 2 > _json.Length)
            MakeRoom(utf8);
        var encoder = PreferenceText.Layout.Encoder!;
        int written;
        OperationStatus status;
        while (
            (status = encoder.EncodeUtf8(utf8, _json.AsSpan(1, _json.Length - 2), out _, out written))
            == OperationStatus.DestinationTooSmall
        )
            Grow(2 * _json.Length);
        if (status != OperationStatus.Done)
            throw new ArgumentException("The text is not whole UTF-8.", nameof(utf8));
        _json[0] = _json[written + 1] = (byte)'"';
        (_isText, _text, _node) = (true, null, null);
        _length = written + 2;
    }

    /// <summary>Makes room for a text of about that length, however it is escaped, and leaves the value as it is.</summary>
    public void MakeRoom(ReadOnlySpan<byte> utf8)
    {
        // A record's text escapes to well under twice its length: most of what it escapes is its quotes.
        int room = 2 * utf8.Length + 64;
        if (room > _json.Length)
            Grow(room);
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
            writer.WriteRawValue(_json.AsSpan(0, _length), skipInputValidation: true);
        else if (_node is null)
            writer.WriteNullValue();
        else
            _node.WriteTo(writer);
    }

    private void Grow(int room)
    {
        var grown = new byte[room];
        _json.AsSpan(0, _length).CopyTo(grown);
        _json = grown;
    }

    private string Unquote()
    {
        var reader = new Utf8JsonReader(_json.AsSpan(0, _length));
        reader.Read();
        return reader.GetString()!;
    }
}
