namespace Emberlorn.Platform.Widgets;

/// <summary>Modifiers for what a node does with the pointer. A node that gets a handler becomes a button of its own size.</summary>
public static class NodeClicks
{
    extension(Node node)
    {
        /// <summary>Calls a handler on the target, which takes a <see cref="ButtonMessageArgs"/> or nothing.</summary>
        public Node OnClick(
            MessageTarget target,
            string handler,
            int number = 0,
            int number2 = 0,
            int number3 = 0,
            string text = ""
        ) =>
            node.On(Trigger.OnClick, target, handler, number)
                .Do(made =>
                {
                    var message = (ButtonMessage)made.Components[^1];
                    (message.Parameters2, message.Parameters3, message.strParameters) = (number2, number3, text);
                });

        /// <summary>Calls a handler as soon as the button goes down.</summary>
        public Node OnPress(MessageTarget target, string handler, int number = 0) =>
            node.On(Trigger.OnPress, target, handler, number);

        /// <summary>Calls a handler again and again while the button is held.</summary>
        public Node OnHold(MessageTarget target, string handler, int number = 0) =>
            node.AsButton()
                .With(() =>
                    new ButtonMessageTooltip
                    {
                        target = target,
                        functionName = handler,
                        Parameters = number,
                    }
                );

        public Node On(Trigger trigger, MessageTarget target, string handler, int number = 0) =>
            node.AsButton()
                .With(() =>
                    new ButtonMessage
                    {
                        trigger = trigger,
                        target = target,
                        functionName = handler,
                        Parameters = number,
                    }
                );

        /// <summary>Makes the node the target of the buttons below it that send to <see cref="MessageTarget.Owner"/>, for a piece that answers for itself.</summary>
        public Node OwnsButtons() =>
            node.Do(made =>
            {
                foreach (var message in made.FindAll<ButtonMessage>().Where(message => message.target.AwaitsOwner))
                    message.target = made;
            });

        /// <summary>Gives the node hover, press and disabled looks, unless it has a hit area already.</summary>
        public Node AsButton() => WithHitArea(node, () => new Button());

        /// <summary>Makes the node swallow the clicks on its box.</summary>
        public Node Blocks() => WithHitArea(node, () => new HitArea());

        /// <summary>Starts with the hit area switched off.</summary>
        public Node Disabled() => node.Set<HitArea>(area => area.Enabled = false);

        /// <summary>Keeps a button's colours while its hit area is off.</summary>
        public Node NeverGrey() => node.AsButton().Set<Button>(button => button.GreysOut = false);
    }

    static Node WithHitArea(Node node, Func<HitArea> make) =>
        node.Then(
            (made, built) =>
            {
                if (made.Find<HitArea>() is null)
                    built.Attach(made, make());
            }
        );
}
