using System.Diagnostics.CodeAnalysis;

namespace Wexo.Engine;

/// <summary>
/// Reads the plain YAML that nearly all content is written in straight into <see cref="ContentValue"/>s, making little more garbage
/// than the tree it gives. Plain means: maps and lists by indentation, flow maps and lists that close on their line, and scalars of
/// one line, bare or quoted. Whatever else a text holds (anchors, tags, block scalars, a scalar or flow running over lines, a merge,
/// a key written twice, or a mistake) it declines, and the full reader takes the text, so that it reads and fails as always.
/// </summary>
internal sealed class PlainYaml
{
    private readonly string _text;
    private readonly string _file;
    private int _at;
    private int _lineStart;
    private int _line = 1;

    private PlainYaml(string text, string file) => (_text, _file) = (text, file);

    public static bool TryRead(string text, string file, [NotNullWhen(true)] out ContentValue? value)
    {
        value = null;
        if (!IsPlainText(text)) return false;
        try
        {
            value = new PlainYaml(text, file).ReadDocument();
            return true;
        }
        catch (NotPlain)
        {
            return false;
        }
    }

    // Tabs, carriage returns, the other characters that YAML takes for a line's end, a byte-order mark and control characters are
    // left to the full reader.
    private static bool IsPlainText(string text)
    {
        foreach (char c in text)
        {
            if (!IsPlainCharacter(c)) return false;
        }

        return true;
    }

    private static bool IsPlainCharacter(char c) =>
        c < ' ' ? c == '\n' : c is not ((>= '\u007F' and <= '\u009F') or '\u2028' or '\u2029' or '\uFEFF' or '\uFFFE' or '\uFFFF');

    private ContentValue ReadDocument()
    {
        if (!SkipBlankLines()) return new ContentValue(_file, 1, "");
        int indent = Column;
        if (indent != 0) throw new NotPlain();
        ContentValue root = IsItem() ? ReadList(0, _line) : IsKey() ? ReadMap(0, _line) : ReadLineValue(null);
        if (SkipBlankLines()) throw new NotPlain();
        return root;
    }

    private int Column => _at - _lineStart;

    private char Peek(int ahead = 0) => _at + ahead < _text.Length ? _text[_at + ahead] : '\n';

    private bool AtLineEnd => Peek() == '\n';

    // Moves to the first character of the next line that holds more than a comment; false at the end of the text. Whatever is left
    // of the current line must be blank or a comment. A document's start or end, which plain text never writes, is declined.
    private bool SkipBlankLines()
    {
        while (true)
        {
            SkipSpaces();
            if (Peek() == '#') SkipToLineEnd();
            if (_at >= _text.Length) return false;
            if (Column == 0 && (IsAt("---") || IsAt("..."))) throw new NotPlain();
            if (Peek() != '\n') return true;
            _at++;
            _lineStart = _at;
            _line++;
        }
    }

    private bool IsAt(string text) => string.CompareOrdinal(_text, _at, text, 0, text.Length) == 0;

    private void SkipSpaces()
    {
        while (_at < _text.Length && _text[_at] == ' ') _at++;
    }

    private void SkipToLineEnd()
    {
        while (_at < _text.Length && _text[_at] != '\n') _at++;
    }

    // The rest of a line after a value: spaces, perhaps a comment, then the line's end.
    private void EndLine()
    {
        SkipSpaces();
        if (Peek() == '#' && _text[_at - 1] == ' ') SkipToLineEnd();
        if (!AtLineEnd) throw new NotPlain();
    }

    private char CharAt(int at) => at < _text.Length ? _text[at] : '\n';

    private bool IsItem() => Peek() == '-' && Peek(1) is ' ' or '\n';

    private bool IsKey() => KeyEnd() >= 0;

    // Where the key that begins here ends, just after its colon; -1 when the line does not go on as a key, a colon, and a space or
    // the line's end.
    private int KeyEnd()
    {
        int at = _at;
        if (Peek() is '\'' or '"')
        {
            at = QuotedEnd(at);
            if (at < 0) return -1;
            while (CharAt(at) == ' ') at++;
        }
        else
        {
            if (!CanStartPlain()) return -1;
            while (CharAt(at) != '\n' && !IsColonAt(at))
            {
                if (CharAt(at) == '#' && _text[at - 1] == ' ') return -1;
                at++;
            }
        }

        return IsColonAt(at) ? at + 1 : -1;
    }

    private bool IsColonAt(int at) => CharAt(at) == ':' && CharAt(at + 1) is ' ' or '\n';

    private int QuotedEnd(int at)
    {
        char quote = _text[at++];
        while (true)
        {
            char c = CharAt(at);
            if (c == '\n') return -1;
            if (c == '\\' && quote == '"') at++;
            else if (c == quote && !(quote == '\'' && CharAt(at + 1) == '\'')) return at + 1;
            else if (c == quote) at++;
            if (CharAt(at) == '\n') return -1;
            at++;
        }
    }

    private string ReadKey()
    {
        int end = KeyEnd();
        if (end < 0) throw new NotPlain();
        string key = Peek() is '\'' or '"' ? ReadQuoted() : Trimmed(_at, end - 1);
        _at = end;
        return key;
    }

    // The text from start to end without the spaces that end it.
    private string Trimmed(int start, int end)
    {
        while (end > start && _text[end - 1] == ' ') end--;
        return _text[start..end];
    }

    private ContentValue ReadMap(int indent, int line)
    {
        List<KeyValuePair<string, ContentValue>> entries = [];
        HashSet<string>? keys = null;
        do
        {
            if (Column != indent) throw new NotPlain();
            int keyLine = _line;
            string key = ReadKey();
            if (!TryAdd(entries, ref keys, key, ReadEntryValue(indent, keyLine))) throw new NotPlain();
        }
        while (SkipBlankLines() && Column >= indent && !(Column == indent && IsItem()));

        return new ContentValue(_file, line, entries);
    }

    // A merge, and a key written twice, are the full reader's to deal with. A long map, such as a table's, keeps a set of its keys.
    private static bool TryAdd(
        List<KeyValuePair<string, ContentValue>> entries, ref HashSet<string>? keys, string key, ContentValue value)
    {
        const int LongestSearched = 16;
        if (key == "<<") return false;
        if (keys is not null)
        {
            if (!keys.Add(key)) return false;
        }
        else
        {
            foreach (KeyValuePair<string, ContentValue> entry in entries)
            {
                if (entry.Key == key) return false;
            }

            if (entries.Count == LongestSearched) keys = [.. entries.Select(entry => entry.Key), key];
        }

        entries.Add(KeyValuePair.Create(key, value));
        return true;
    }

    // After "key:": a value on the line, or a block below it, or nothing.
    private ContentValue ReadEntryValue(int indent, int keyLine)
    {
        int before = _at;
        SkipSpaces();
        if (!AtLineEnd && !(Peek() == '#' && _at > before)) return ReadLineValue(keyLine);

        EndLine();
        if (SkipBlankLines())
        {
            if (Column > indent) return IsItem() ? ReadList(Column, keyLine) : IsKey() ? ReadMap(Column, keyLine) : throw new NotPlain();
            if (Column == indent && IsItem()) return ReadList(indent, keyLine);
        }

        return new ContentValue(_file, keyLine, "");
    }

    private ContentValue ReadList(int indent, int line)
    {
        List<ContentValue> items = [];
        do
        {
            if (Column != indent || !IsItem()) throw new NotPlain();
            _at++;
            SkipSpaces();
            if (AtLineEnd || Peek() == '#' || IsItem()) throw new NotPlain();
            items.Add(IsKey() ? ReadMap(Column, _line) : ReadLineValue(null));
        }
        while (SkipBlankLines() && Column == indent && IsItem());

        if (_at < _text.Length && Column > indent) throw new NotPlain();
        return new ContentValue(_file, line, items);
    }

    // A flow map or list, or a scalar, that ends its line.
    private ContentValue ReadLineValue(int? keyLine)
    {
        int line = keyLine ?? _line;
        ContentValue value = Peek() switch
        {
            '{' => ReadFlowMap(line),
            '[' => ReadFlowList(line),
            '\'' or '"' => new ContentValue(_file, line, ReadQuoted(), isQuoted: true),
            _ => new ContentValue(_file, line, ReadBlockPlain()),
        };
        EndLine();
        return value;
    }

    private string ReadBlockPlain()
    {
        if (!CanStartPlain()) throw new NotPlain();
        int start = _at;
        while (!AtLineEnd && !(Peek() == '#' && _text[_at - 1] == ' '))
        {
            if (IsColonAt(_at)) throw new NotPlain();
            _at++;
        }

        return Trimmed(start, _at);
    }

    private bool CanStartPlain() => Peek() switch
    {
        ',' or '[' or ']' or '{' or '}' or '#' or '&' or '*' or '!' or '|' or '>' or '\'' or '"' or '%' or '@' or '`' or '\n' => false,
        '-' or '?' or ':' => Peek(1) is not (' ' or '\n' or ',' or '[' or ']' or '{' or '}'),
        _ => true,
    };

    private ContentValue ReadFlowValue(int line)
    {
        SkipSpaces();
        return Peek() switch
        {
            '{' => ReadFlowMap(line),
            '[' => ReadFlowList(line),
            '\'' or '"' => new ContentValue(_file, line, ReadQuoted(), isQuoted: true),
            ',' or '}' or ']' => new ContentValue(_file, line, ""),
            _ => new ContentValue(_file, line, ReadFlowPlain() is var text && Peek() != ':' ? text : throw new NotPlain()),
        };
    }

    private string ReadFlowPlain()
    {
        if (!CanStartPlain()) throw new NotPlain();
        int start = _at;
        while (Peek() is not (',' or '[' or ']' or '{' or '}' or ':' or '\n') && !(Peek() == '#' && _text[_at - 1] == ' ')) _at++;
        return Trimmed(start, _at);
    }

    private ContentValue ReadFlowMap(int line)
    {
        _at++;
        List<KeyValuePair<string, ContentValue>> entries = [];
        HashSet<string>? keys = null;
        SkipSpaces();
        if (Peek() == '}')
        {
            _at++;
            return new ContentValue(_file, line, entries);
        }

        while (true)
        {
            SkipSpaces();
            string key = Peek() is '\'' or '"' ? ReadQuoted() : ReadFlowPlain();
            SkipSpaces();
            if (Peek() != ':' || Peek(1) != ' ' || key.Length == 0) throw new NotPlain();
            _at++;
            if (!TryAdd(entries, ref keys, key, ReadFlowValue(_line))) throw new NotPlain();
            if (!NextInFlow('}')) return new ContentValue(_file, line, entries);
        }
    }

    private ContentValue ReadFlowList(int line)
    {
        _at++;
        List<ContentValue> items = [];
        SkipSpaces();
        if (Peek() == ']')
        {
            _at++;
            return new ContentValue(_file, line, items);
        }

        while (true)
        {
            SkipSpaces();
            if (Peek() is ',' or ']') throw new NotPlain();
            items.Add(ReadFlowValue(_line));
            if (!NextInFlow(']')) return new ContentValue(_file, line, items);
        }
    }

    // After an entry: a comma and another entry (true), or the closing bracket (false). A trailing comma is left to the full reader.
    private bool NextInFlow(char closing)
    {
        SkipSpaces();
        if (Peek() == closing)
        {
            _at++;
            return false;
        }

        if (Peek() != ',') throw new NotPlain();
        _at++;
        SkipSpaces();
        if (Peek() == closing) throw new NotPlain();
        return true;
    }

    // A quoted scalar that closes on its line; of the escapes, only \\, \", \n and \t.
    private string ReadQuoted()
    {
        char quote = _text[_at++];
        int start = _at;
        System.Text.StringBuilder? built = null;
        while (true)
        {
            char c = Peek();
            if (c == '\n') throw new NotPlain();
            if (c == quote && !(quote == '\'' && Peek(1) == '\''))
            {
                string last = _text[start.._at];
                _at++;
                return built is null ? last : built.Append(last).ToString();
            }

            if (c == quote || (c == '\\' && quote == '"'))
            {
                built ??= new();
                built.Append(_text, start, _at - start).Append(c == quote ? quote : Peek(1) switch
                {
                    '\\' => '\\',
                    '"' => '"',
                    'n' => '\n',
                    't' => '\t',
                    _ => throw new NotPlain(),
                });
                _at += 2;
                start = _at;
                continue;
            }

            _at++;
        }
    }

    // Thrown to hand the text to the full reader; never seen outside.
    private sealed class NotPlain : Exception;
}
