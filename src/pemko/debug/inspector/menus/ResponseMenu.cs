/// <summary>The ways on from the talk that the test run has reached.</summary>
public sealed class ResponseMenu : InspectorMenu<ResponseMenu.Response, Debugger.ResponseD>
{
    /// <summary>One answer, which can be picked only if the player would be offered it.</summary>
    public sealed class Response : InspectorOption<Response, Debugger.ResponseD>
    {
        public override void Load(Debugger.ResponseD item, int i)
        {
            base.Load(item, i);
            Show(item.text, item.valid);
            optionObject.Get<Button>()!.Interactable = item.valid;
            row.Offer(item.c);
        }

        protected override void Pick() => Debugger.Instance.Respond(trueIndex);
    }
}
