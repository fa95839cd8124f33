/*
 * Checks the JSON form of a record with public fields: what is written, in which order, and how
 * gaps in the input are filled on reading.
 */
namespace Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void WritesStoredMembersCompactlyInOrder() => Assert.Equal(
        """{"zeta":1.5,"day":2,"items":[7],"cell":{"X":0,"Y":0}}""", Json.Write(new Record { zeta = 1.5f, day = DayOfWeek.Tuesday }));

    [Fact]
    public void MissingAndNullMembersKeepTheirDefaults()
    {
        // Even the required day may be absent; null leaves the list at its initial [7].
        Record read = Json.Read<Record>("""{"items":null,"unknown":1,"cell":{"X":3}}""");
        Assert.Equal((4f, 7, new Int2(3, 0)), (read.zeta, read.items.Single(), read.cell));
    }

    public sealed class Record
    {
        public float zeta = 4f;
        public required DayOfWeek day;
        public List<int> items = [7];
        public Int2 cell;

        public int Derived => items.Count;
    }
}
