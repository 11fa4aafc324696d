/*
 * Maps the framework's replaceable classes to the classes that are really instantiated, and form
 * styles to the engines that run them. At start-up the replacement passes walk the two ALL arrays
 * and repoint an entry whenever a game class derives from the class it currently holds. Code that
 * needs an instance then goes through an entry, so it gets the game's class without naming it. An
 * instance made before a pass keeps its old class, so the passes have to come before the first
 * creation. FRAMEWORK_FORMS seeds the separate table from style to form class, where game forms
 * are added later and win for the same style.
 */
using System;
using System.Collections.Generic;
using velmo.framework.billing;
using velmo.framework.savedata;
using velmo.framework.service;
using velmo.framework.ui;

namespace velmo.framework;

public sealed partial class VelmoEngine
{
    /// <summary>
    /// The registry of replaceable framework classes. Each entry starts at the framework's class; the
    /// start-up points it at the most derived class of the game's type table that derives from it. An
    /// instance of a replaceable class is made only through its entry.
    /// </summary>
    public static class Types
    {
        /// <summary>
        /// Passing true gives the entry a slot in the table kept per running program, so a
        /// replacement does not reach other programs in the process. Static initialisers run in
        /// textual order, so an entry must be declared above ALL or the array would hold null for
        /// it; an entry left out of ALL is not replaced.
        /// </summary>
        public static readonly TypeWrapper AppData = new TypeWrapper(typeof(VfAppData), true);
        public static readonly TypeWrapper SaveManager = new TypeWrapper(typeof(VfSaveManager), true);
        public static readonly TypeWrapper SystemData = new TypeWrapper(typeof(VfSystemData), true);
        public static readonly TypeWrapper SaveData = new TypeWrapper(typeof(VfSaveData), true);
        public static readonly TypeWrapper GameBanner = new TypeWrapper(typeof(VfGameBanner), true);
        public static readonly TypeWrapper GamePad = new TypeWrapper(typeof(VfGamePad), true);
        public static readonly TypeWrapper GameView = new TypeWrapper(typeof(VfGameView), true);
        public static readonly TypeWrapper TouchEffect = new TypeWrapper(typeof(VfTouchEffect), true);
        public static readonly TypeWrapper DataPack = new TypeWrapper(typeof(VfDataPack), true);
        public static readonly TypeWrapper VelmoService = new TypeWrapper(typeof(VfVelmoService), true);
        public static readonly TypeWrapper Billing = new TypeWrapper(typeof(VfBilling), true);
        public static readonly TypeWrapper Coin = new TypeWrapper(typeof(VfCoin), true);
        public static readonly TypeWrapper Notify = new TypeWrapper(typeof(VfNotify), true);
        public static readonly TypeWrapper Fukidashi = new TypeWrapper(typeof(VfFukidashi), true);
        /// <summary>
        /// Starts at the same class as CommonControl but has a slot of its own. One game subclass
        /// of VfCommonControl replaces both, as the pass tests the entries independently.
        /// </summary>
        public static readonly TypeWrapper EventProcedure = new TypeWrapper(typeof(VfCommonControl), true);
        public static readonly TypeWrapper TouchGuide = new TypeWrapper(typeof(VfTouchGuide), true);
        public static readonly TypeWrapper PopupMessageComponent = new TypeWrapper(typeof(VfPopupMessageComponent), true);
        public static readonly TypeWrapper MenuComponent = new TypeWrapper(typeof(VfMenuComponent), true);
        public static readonly TypeWrapper CommonControl = new TypeWrapper(typeof(VfCommonControl), true);

        /// <summary>The entries in their declaration order, the order in which the replacement compares them.</summary>
        internal static readonly TypeWrapper[] ALL =
        {
            AppData, SaveManager, SystemData, SaveData, GameBanner, GamePad, GameView, TouchEffect, DataPack,
            VelmoService, Billing, Coin, Notify, Fukidashi, EventProcedure, TouchGuide, PopupMessageComponent,
            MenuComponent, CommonControl,
        };

        public static object Create(TypeWrapper entry) => entry.Create();

        /// <summary>
        /// Only public constructors match here, even with an empty array, whereas the overload
        /// without arguments also reaches a non-public parameterless one.
        /// </summary>
        public static object Create(TypeWrapper entry, object?[] args) => entry.Create(args);

        /// <summary>
        /// The temporary wrapper has no slot, so the registry is bypassed: typeof(VfCoin) yields a
        /// plain VfCoin even after Coin was repointed.
        /// </summary>
        public static object Create(Type type) => new TypeWrapper(type).Create();

        public static object Create(Type type, object?[] args) => new TypeWrapper(type).Create(args);

        /// <summary>The form engines, replaceable like the classes above.</summary>
        public static class FormEngine
        {
            public static readonly TypeWrapper Boot = new TypeWrapper(typeof(VfBootFormEngine), true);
            public static readonly TypeWrapper Debug = new TypeWrapper(typeof(VfDebugFormEngine), true);
            public static readonly TypeWrapper Dialog = new TypeWrapper(typeof(VfDialogFormEngine), true);
            public static readonly TypeWrapper Billing = new TypeWrapper(typeof(VfBillingFormEngine), true);
            public static readonly TypeWrapper Talk = new TypeWrapper(typeof(VfTalkFormEngine), true);
            public static readonly TypeWrapper Notice = new TypeWrapper(typeof(VfNoticeFormEngine), true);
            public static readonly TypeWrapper Game = new TypeWrapper(typeof(VfGameFormEngine), true);
            public static readonly TypeWrapper Title = new TypeWrapper(typeof(VfTitleFormEngine), true);
            public static readonly TypeWrapper Action = new TypeWrapper(typeof(VfActionFormEngine), true);
            public static readonly TypeWrapper Sp = new TypeWrapper(typeof(VfSpFormEngine), true);

            /// <summary>
            /// The order of the game's classes matters too. If A derives from VfTitleFormEngine and
            /// B from A, Title ends at B in either order; but of two siblings the first one listed
            /// stays, because the second does not derive from it.
            /// </summary>
            internal static readonly TypeWrapper[] ALL = { Boot, Debug, Dialog, Billing, Talk, Notice, Game, Title, Action, Sp };

            /// <summary>The engine entry of a form style; any style without an engine of its own gets the dialog engine.</summary>
            public static TypeWrapper Of(FormStyles style)
            {
                // The entry is returned rather than its class, so a caller that keeps it sees a
                // later replacement.
                switch (style)
                {
                    case FormStyles.Boot:
                        return Boot;
                    case FormStyles.Title:
                        return Title;
                    case FormStyles.Game:
                        return Game;
                    case FormStyles.Action:
                        return Action;
                    // Dialog, FullDialog and Popup land here, as does a number cast to the enum
                    // that has no name, so the result is never null.
                    default:
                        return Dialog;
                }
            }
        }
    }

    /// <summary>The framework's own form classes, made once at start-up to learn their styles.</summary>
    internal static readonly IReadOnlyList<Type> FRAMEWORK_FORMS = new[] { typeof(VfFormBase), typeof(WaitForm) };
}
