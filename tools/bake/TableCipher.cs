using System.Text;
using System.Text.Json.Nodes;
using Corvane.Base;

namespace Rotwick.Bake;

/// <summary>Enciphers a configuration table under the key text of the build's settings.</summary>
static class TableCipher
{
    public static byte[] Encipher(string tablePath, string settingsPath)
    {
        var keyText = (string?)JsonNode.Parse(File.ReadAllText(settingsPath))?["tableKey"]
            ?? throw new InvalidDataException($"{settingsPath} has no tableKey.");
        var cipher = new Encryption();
        return Encoding.ASCII.GetBytes(cipher.AesEncrypt(File.ReadAllText(tablePath), cipher.MD5Key(keyText)));
    }
}
