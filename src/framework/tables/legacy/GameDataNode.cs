/*
 * Turns a text and a type name into a typed value: Parse keeps the text, then ParseType sets one
 * kind flag and the matching value. A list type goes through PraseArray, which calls Parse again
 * for each piece, so elements are full nodes with their own flags.
 */
using System.Globalization;

namespace RvFramework.Core;

/// <summary>One value of <see cref="GameDataHelper"/>: an int, a float, a bool, a text, or a flat list of one kind.</summary>
public class GameDataNode
{
    public bool isInt;
    public bool isBool;
    public bool isFloat;
    public bool isArray;
    public bool isString;
    public int intValue;
    public bool boolValue;
    public float floatValue;
    public GameDataNode[] arrayValue = [];

    /// <summary>The source text, kept for every kind.</summary>
    public string stringValue = "";

    public int Count => arrayValue.Length;

    public GameDataNode this[int index]
    {
        get => arrayValue[index];
        set => arrayValue[index] = value;
    }

    public GameDataNode Parse(string _data, string _type)
    {
        stringValue = _data;
        ParseType(_data, _type);
        return this;
    }

    /// <summary>
    /// Flags are only set here, never cleared, so parse a node once. The "string" case stores no
    /// text, relying on Parse having set stringValue.
    /// </summary>
    public void ParseType(string _data, string _type)
    {
        switch (_type)
        {
            case "int":
                isInt = true;
                intValue = int.Parse(_data, CultureInfo.InvariantCulture);
                break;
            case "float":
                isFloat = true;
                // NumberStyles.Float leaves out thousands separators, so "1,5" throws instead of
                // reading as 15.
                floatValue = float.Parse(_data, NumberStyles.Float, CultureInfo.InvariantCulture);
                break;
            case "bool":
                isBool = true;
                boolValue = bool.Parse(_data);
                break;
            case "string":
                isString = true;
                break;
            case var _ when _type.Contains("[]"):
                isArray = true;
                // Every "[]" is removed, so "int[][]" also gives a flat list of ints.
                PraseArray(_data, _type.Replace("[]", ""));
                break;
            default:
                throw new FormatException($"\"{_type}\" is not a value type.");
        }
    }

    /// <summary>
    /// "1,2,3" with "int" gives three nodes. An empty text still yields one empty piece, which
    /// "string" accepts and "int" rejects with a FormatException.
    /// </summary>
    public void PraseArray(string _data, string _type) =>
        arrayValue = [.. _data.Split(',').Select(piece => new GameDataNode().Parse(piece, _type))];
}
