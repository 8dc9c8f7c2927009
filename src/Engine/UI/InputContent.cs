namespace Engine;

/// <summary>The characters a text input accepts before its own validators run.</summary>
public enum InputContent
{
    Standard,
    /// <summary>Digits, with a minus sign first.</summary>
    Integer,
    /// <summary>Digits and one decimal point, with a minus sign first.</summary>
    Decimal,
    /// <summary>ASCII letters and digits.</summary>
    Alphanumeric,
}

/// <summary>Decides on one typed character: returns it (or a replacement) to insert, or '\0' to refuse it.</summary>
public delegate char CharacterValidator(string text, int index, char added);
