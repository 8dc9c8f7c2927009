/*
 * Turns a party of the party model into a flat record for sending and can print that record as
 * text. The converting constructor copies the party's own values and builds a new
 * RequestPartyUnitData for each member that PartyDataUtility returns, so later edits of the party
 * do not reach the record. PartyDataList only groups such records.
 */
using System.Globalization;
using System.Text;

namespace Game;

public static partial class PartyConnection
{
    /// <summary>Request records of the party family.</summary>
    public static partial class Request
    {
        /// <summary>One saved party as the battle starts send it.</summary>
        public sealed class PartyData
        {
            private int category;
            private int party_number;
            private string? name;
            private int friend_unit_position;
            /// <summary>
            /// Starts empty, so a record from the parameterless constructor has no members rather
            /// than a null array.
            /// </summary>
            private RequestPartyUnitData[]? units = [];

            public int _category { get => category; set => category = value; }

            public int partyNumber { get => party_number; set => party_number = value; }

            public string? _name { get => name; set => name = value; }

            public int friendUnitPosition { get => friend_unit_position; set => friend_unit_position = value; }

            public RequestPartyUnitData[]? _units => units;

            public PartyData()
            {
            }

            /// <summary>The wire form of a party of the party model; its members in slot order.</summary>
            public PartyData(IPartyData party)
            {
                category = party.partyType;
                // The checked cast throws OverflowException for an id outside the int range;
                // unchecked, 2147483648 would be sent as -2147483648.
                party_number = checked((int)party.id);
                name = party.partyName;
                friend_unit_position = party.supporterPositionId;
                // The collection expression runs the whole query at once, so the members are read
                // here and not when the record is sent.
                units = [.. PartyDataUtility.GetPartyUnitDatas(party).Select(member => new RequestPartyUnitData(member))];
            }

            /// <summary>A text for logs.</summary>
            public override string ToString()
            {
                var text = new StringBuilder();
                text.Append(CultureInfo.InvariantCulture, $"category : {category}\n");
                text.Append(CultureInfo.InvariantCulture, $"party_number : {party_number}\n");
                text.Append(CultureInfo.InvariantCulture, $"name : {name}\n");
                text.Append(CultureInfo.InvariantCulture, $"friend_unit_position : {friend_unit_position}\n");
                text.Append("units \n");
                // A null array prints the heading alone, just as an empty one does.
                foreach (var unit in units ?? [])
                    text.Append(CultureInfo.InvariantCulture, $"    positionId : {unit.positionId}    tUnitId : {unit.unitId}");
                return text.ToString();
            }
        }

        /// <summary>Every saved party; no request carries it.</summary>
        public sealed class PartyDataList
        {
            private PartyData[]? parties;

            public PartyData[]? _parties { get => parties; set => parties = value; }
        }
    }
}
