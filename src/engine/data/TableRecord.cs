using System.Globalization;
using System.Reflection;

namespace Rotwick.Engine;

/// <summary>Fills the public fields of a record from the columns that bear their names.</summary>
static class TableRecord<T> where T : class
{
    // The game's only use of reflection: it runs at start-up, and spares every record a second list of its columns.
    static readonly FieldInfo[] Fields = [.. typeof(T).GetFields().OrderBy(field => field.MetadataToken)];

    public static void Fill(T record, string[] header, string[] cells)
    {
        foreach (var field in Fields)
        {
            var column = Array.IndexOf(header, field.Name);
            if (column >= cells.Length)
                throw new FormatException($"The {typeof(T).Name} row \"{cells[0]}\" ends before {field.Name}.");
            if (column >= 0)
                field.SetValue(record, Read(cells[column], field.FieldType));
        }
    }

    static object? Read(string cell, Type type)
    {
        if (type == typeof(string))
            return cell;

        // Null gives a number or a truth value its default; a byte has to be written out.
        return string.IsNullOrWhiteSpace(cell) && type != typeof(byte)
            ? null
            : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
    }
}
