/// <summary>Something that a neighbour writes to Pemko's phone.</summary>
public sealed class NPCMessage
{
    public required StringT message;

    /// <summary>Whether and when a message was read.</summary>
    public sealed class MessageSave
    {
        public int messageID;
        public bool read;
        public double readTime;

        public DateTime ReadTime
        {
            get => DateTime.FromOADate(readTime);
            set => readTime = value.ToOADate();
        }
    }
}
