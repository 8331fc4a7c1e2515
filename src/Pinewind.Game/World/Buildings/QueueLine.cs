namespace Pinewind.Game;

/// <summary>What every line does, whoever owns it. The owner's ID names its way points and goes out with its count.</summary>
public static class QueueLine
{
    public const int Length = 5;

    extension(List<QueueData> line)
    {
        public int HeldCount
        {
            get
            {
                var held = 0;
                foreach (var slot in line)
                    held += slot.objQueuer is null ? 0 : 1;
                return held;
            }
        }

        public void AddSlots(string ownerId)
        {
            for (var n = 1; n <= Length; n++)
                line.Add(new QueueData(n, GameEntry.Point!.FindNode($"{ownerId}_排队点{n}")!));
        }

        /// <summary>Takes the lowest free slot, even one in the middle of the line; null when all are held.</summary>
        public QueueData? Join(string ownerId, Node queuer) => line.HandOver(ownerId, from: null, to: queuer);

        public void Leave(string ownerId, Node queuer)
        {
            if (line.HandOver(ownerId, from: queuer, to: null) is null)
                Log.Error($"队伍中不存在{queuer.Name},需要排查错误");
        }

        private QueueData? HandOver(string ownerId, Node? from, Node? to)
        {
            foreach (var slot in line)
            {
                if (slot.objQueuer != from)
                    continue;

                slot.objQueuer = to;
                GameEntry.Event.Send(EventID.RefreshQueueData, ownerId, line.HeldCount);
                return slot;
            }
            return null;
        }
    }
}
