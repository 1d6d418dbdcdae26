using System.Buffers.Binary;
using System.Text;

namespace Letterfall.ContentBuilder.Words;

/// <summary>Reads the texts of a compiled gettext catalog (.mo): the translated names that Debian's place and
/// country catalogs carry for each language.</summary>
public static class MessageCatalog
{
    /// <summary>Every original and translated text of the catalog, plural forms split apart.</summary>
    public static List<string> Texts(byte[] mo)
    {
        if (mo.Length < 20) throw new InvalidDataException("not a message catalog");
        uint magic = BinaryPrimitives.ReadUInt32LittleEndian(mo);
        bool little = magic == 0x950412de;
        if (!little && magic != 0xde120495) throw new InvalidDataException("not a message catalog");
        uint U32(int at) => little ? BinaryPrimitives.ReadUInt32LittleEndian(mo.AsSpan(at)) : BinaryPrimitives.ReadUInt32BigEndian(mo.AsSpan(at));

        int count = (int)U32(8), originals = (int)U32(12), translations = (int)U32(16);
        var texts = new List<string>(count * 2);
        foreach (int table in (int[])[originals, translations])
            for (int i = 0; i < count; i++)
            {
                int length = (int)U32(table + 8 * i), offset = (int)U32(table + 8 * i + 4);
                if (offset + length > mo.Length) throw new InvalidDataException("message catalog entry out of range");
                texts.AddRange(Encoding.UTF8.GetString(mo, offset, length).Split('\0'));
            }
        return texts;
    }
}
