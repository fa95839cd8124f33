namespace Ambrel.Meta;

/// <summary>Saves the bricks paid so far towards each item.</summary>
public static class MetaBuyProgressController
{
    public const string DataKey = "met.prog.amoun.v1";

    public static int RetrieveCount(string id) => Math.Max(Find(PrefstoreX.GetList<ProgressDTO>(DataKey), id)?.count ?? 0, 0);

    public static void IncreaseCount(string id, int count)
    {
        List<ProgressDTO> payments = PrefstoreX.GetList<ProgressDTO>(DataKey);
        if (Find(payments, id) is not { } payment) payments.Add(payment = new() { id = id });
        payment.count = Math.Max(payment.count, 0) + count;
        PrefstoreX.SetList(DataKey, payments);
    }

    private static ProgressDTO? Find(List<ProgressDTO> payments, string id) => payments.Find(payment => payment?.id == id);

    /// <summary>The id is the room's and the item's, joined by a full stop. The field names are saved.</summary>
    public sealed class ProgressDTO
    {
        public string id = "";
        public int count;
    }
}
